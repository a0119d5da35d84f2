using System.Numerics;
using Raylib_cs;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Rendering;
using Rl = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// The refraction pass of a <see cref="RippleScreenEffect"/>: the frame, drawn first into a render texture, is put on
/// the screen bent along the wave. The wave's height at a point is the profile sampled at the time since the front
/// passed it (the drop's time less its distance times the seconds per unit); the picture is shifted along the
/// height's slope by the refraction strength, and steep slopes take the reflection colour by the reflection strength.
/// </summary>
internal sealed class RippleShader : IDisposable
{
    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D gradTex;
        uniform vec4 drop1;
        uniform vec4 params1;
        uniform vec4 params2;
        uniform vec4 reflection;
        out vec4 finalColor;

        float height(vec2 position)
        {
            float front = drop1.z - (length(position - drop1.xy) * params1.z);
            return texture(gradTex, vec2(front, 0.5)).a;
        }

        void main()
        {
            vec2 position = fragTexCoord * params1.xy;
            float here = height(position);
            vec2 slope = vec2(height(position + vec2(0.01, 0.0)) - here, height(position + vec2(0.0, 0.01)) - here);
            vec2 shift = slope * params2.xy * 0.08 * params2.z;
            vec4 colour = texture(texture0, clamp(fragTexCoord + shift, vec2(0.0), vec2(1.0)));
            float tint = clamp(pow(length(slope) * 3.0 * params2.w, 3.0), 0.0, 1.0);
            finalColor = vec4(mix(colour.rgb, reflection.rgb, tint * reflection.a), 1.0);
        }
        """;

    private Shader _shader;
    private readonly int _gradient;
    private readonly int _drop;
    private readonly int _params1;
    private readonly int _params2;
    private readonly int _reflection;

    private RippleShader(Shader shader)
    {
        _shader = shader;
        _gradient = Rl.GetShaderLocation(shader, "gradTex");
        _drop = Rl.GetShaderLocation(shader, "drop1");
        _params1 = Rl.GetShaderLocation(shader, "params1");
        _params2 = Rl.GetShaderLocation(shader, "params2");
        _reflection = Rl.GetShaderLocation(shader, "reflection");
    }

    /// <summary>Compiles the pass; null where the driver cannot (the frame is then drawn without the ripple).</summary>
    public static RippleShader? TryLoad()
    {
        var shader = Rl.LoadShaderFromMemory(null, FragmentCode);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault() || !Rl.IsShaderValid(shader))
        {
            Log.Warning("[RippleShader] The ripple pass did not compile; ripples are not drawn.");
            return null;
        }

        return new RippleShader(shader);
    }

    /// <summary>Puts the frame held by <paramref name="frame"/> on the screen through the ripple.</summary>
    public void Draw(RenderTexture2D frame, RippleScreenEffect effect, uint gradientTexture, int width, int height)
    {
        Rl.BeginShaderMode(_shader);
        Set(_drop, effect.Drop);
        Set(_params1, effect.Params1);
        Set(_params2, effect.Params2);
        var reflection = effect.Reflection;
        Set(_reflection, new Vector4(reflection.R, reflection.G, reflection.B, reflection.A));
        if (_gradient >= 0 && gradientTexture != 0)
        {
            var gradient = new RlTexture { Id = gradientTexture, Width = 2048, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Rl.SetShaderValueTexture(_shader, _gradient, gradient);
        }

        // A render texture's rows run from the bottom: the negative height turns it the right way up.
        Rl.DrawTextureRec(frame.Texture, new Rectangle(0f, 0f, width, -height), Vector2.Zero, Raylib_cs.Color.White);
        Rl.EndShaderMode();
    }

    public void Dispose()
    {
        if (_shader.Id != 0)
        {
            Rl.UnloadShader(_shader);
            _shader = default;
        }
    }

    private void Set(int location, Vector4 value)
    {
        if (location >= 0)
        {
            Rl.SetShaderValue(_shader, location, value, ShaderUniformDataType.Vec4);
        }
    }
}
