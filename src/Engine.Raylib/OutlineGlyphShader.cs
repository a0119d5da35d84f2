using Raylib_cs;
using SlotClient.Engine.Logging;
using Rl = Raylib_cs.Raylib;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// The window's one shader, active for a whole frame: every quad is drawn as the default shader draws it, except
/// outlined glyphs, whose baked texel holds the glyph's coverage in red and its outline's in alpha; the shader lays the
/// text's colour over the outline's, so an outlined glyph is one quad. A batch vertex has one colour, so an outlined
/// glyph's vertices carry the outline's colour in what the 2D quads leave unused: its red, green and blue in the depth
/// (a 24-bit whole number over 2^24, exact in a float) and its alpha in the 256ths of the texture coordinate, which for
/// these quads counts atlas texels from <see cref="OutlinedU"/> on. Runs of any colours thus share one batch with
/// everything else.
/// </summary>
internal sealed class OutlineGlyphShader : IDisposable
{
    /// <summary>
    /// Where an outlined glyph's horizontal texture coordinate starts (in atlas texels); raylib's own quads keep theirs
    /// within 0 to 1.
    /// </summary>
    public const float OutlinedU = 4096f;

    /// <summary>Side of the atlas the outlined glyphs come from, in texels.</summary>
    public const int AtlasSize = 2048;

    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        flat out vec4 fragOutline;
        flat out float fragOutlined;
        void main()
        {
            fragColor = vertexColor;
            fragTexCoord = vertexTexCoord;
            fragOutlined = step(2048.0, vertexTexCoord.x);
            float depth = vertexPosition.z;
            if (fragOutlined > 0.5)
            {
                float rgb = round(vertexPosition.z * 16777216.0);
                float r = floor(rgb / 65536.0);
                float g = floor((rgb - (r * 65536.0)) / 256.0);
                float b = rgb - (r * 65536.0) - (g * 256.0);
                float texel = floor(vertexTexCoord.x);
                float a = round((vertexTexCoord.x - texel) * 256.0);
                fragOutline = vec4(r, g, b, a) / 255.0;
                fragTexCoord = vec2((texel - 4096.0) / 2048.0, vertexTexCoord.y);
                depth = -0.5;
            }
            else
            {
                fragOutline = vec4(0.0);
            }

            gl_Position = mvp * vec4(vertexPosition.xy, depth, 1.0);
        }
        """;
    // The text over its outline in one blend: the alpha of both layers together, and their colours weighted by what
    // each adds, so blending it once gives what drawing the outline and then the text gave.
    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        flat in vec4 fragOutline;
        flat in float fragOutlined;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            if (fragOutlined < 0.5)
            {
                finalColor = texel * colDiffuse * fragColor;
                return;
            }

            float text = texel.r * fragColor.a;
            float outline = texel.a * fragOutline.a * (1.0 - text);
            float alpha = text + outline;
            finalColor = vec4(((fragColor.rgb * text) + (fragOutline.rgb * outline)) / max(alpha, 1.0 / 1024.0), alpha);
        }
        """;

    private Shader _shader;

    private OutlineGlyphShader(Shader shader)
    {
        _shader = shader;
    }

    /// <summary>Compiles the shader; null where the driver cannot (outlines are then drawn under the text in two passes).</summary>
    public static OutlineGlyphShader? TryLoad()
    {
        var shader = Rl.LoadShaderFromMemory(VertexCode, FragmentCode);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault() || !Rl.IsShaderValid(shader))
        {
            Log.Warning("[Fonts] The outline shader did not compile; outlines are drawn under their text in a pass of their own.");
            return null;
        }

        return new OutlineGlyphShader(shader);
    }

    /// <summary>The depth that carries an outline's red, green and blue.</summary>
    public static float PackedDepth(Raylib_cs.Color outline) => ((outline.R * 65536) + (outline.G * 256) + outline.B) / 16777216f;

    /// <summary>An outlined glyph's horizontal texture coordinate for an atlas texel column, carrying the outline's alpha.</summary>
    public static float PackedU(int texel, Raylib_cs.Color outline) => OutlinedU + texel + (outline.A / 256f);

    /// <summary>Makes the shader the one the batch draws with, until <see cref="End"/>.</summary>
    public void Begin() => Rl.BeginShaderMode(_shader);

    /// <summary>Goes back to raylib's default shader (drawing what the batch holds first).</summary>
    public void End() => Rl.EndShaderMode();

    public void Dispose()
    {
        if (_shader.Id != 0)
        {
            Rl.UnloadShader(_shader);
            _shader = default;
        }
    }
}
