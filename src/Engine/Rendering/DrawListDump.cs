using System.Globalization;
using System.Text.Json;
using SlotClient.Art;
using SlotClient.Engine.Mathematics;

namespace SlotClient.Engine.Rendering;

/// <summary>
/// Writes one frame's draw commands to a folder, so another program can draw the very same frame: "frame.json"
/// (the screen's size, the clear colour and every command in order: quads with their corners, texture area and
/// colour, texts with their place, size, colours and outline, clips and their ends) and one PNG a texture the frame
/// uses ("texture-ID.png").
/// </summary>
public static class DrawListDump
{
    /// <summary>The file the commands go to, inside the folder.</summary>
    public const string FrameFile = "frame.json";

    /// <summary>Writes the frame; returns the number of commands written.</summary>
    public static int Write(DrawList frame, Color clearColor, int width, int height, string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new HashSet<int>();
        using var stream = File.Create(Path.Combine(folder, FrameFile));
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = false });
        json.WriteStartObject();
        json.WriteNumber("width", width);
        json.WriteNumber("height", height);
        WriteColor(json, "clear", clearColor);
        json.WriteStartArray("commands");
        var commands = frame.AsSpan();
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            json.WriteStartObject();
            switch (command.Kind)
            {
                case DrawKind.Quad:
                    json.WriteString("kind", "quad");
                    if (command.Texture is { } texture)
                    {
                        json.WriteNumber("texture", texture.Id);
                        json.WriteBoolean("point", texture.FilterMode == FilterMode.Point);
                        if (written.Add(texture.Id))
                        {
                            // Pixels made again for the file go again after it, as they had before.
                            var held = texture.HoldsPixels || texture.HoldsPackedPixels;
                            PngEncoder.Save(texture.Image, Path.Combine(folder, TextureFile(texture.Id)));
                            if (!held)
                            {
                                texture.ReleasePixels();
                            }
                        }
                    }

                    json.WriteStartArray("corners");
                    foreach (var corner in (ReadOnlySpan<Vector2>)[command.P0, command.P1, command.P2, command.P3])
                    {
                        json.WriteNumberValue(corner.X);
                        json.WriteNumberValue(corner.Y);
                    }

                    json.WriteEndArray();
                    WriteRect(json, "uv", command.Uv);
                    WriteColor(json, "color", command.Color);
                    break;
                case DrawKind.Text:
                    json.WriteString("kind", "text");
                    json.WriteString("text", command.Text ?? string.Empty);
                    json.WriteNumber("x", command.P0.X);
                    json.WriteNumber("y", command.P0.Y);
                    json.WriteNumber("size", command.FontSize);
                    WriteColor(json, "color", command.Color);
                    json.WriteNumber("outline", command.OutlineWidth);
                    WriteColor(json, "outlineColor", command.OutlineColor);
                    break;
                case DrawKind.PushClip:
                    json.WriteString("kind", "clip");
                    WriteRect(json, "rect", command.Clip);
                    break;
                default:
                    json.WriteString("kind", "end-clip");
                    break;
            }

            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
        return commands.Length;
    }

    /// <summary>The PNG file a texture of the frame is written to.</summary>
    public static string TextureFile(int textureId) => string.Create(CultureInfo.InvariantCulture, $"texture-{textureId}.png");

    private static void WriteColor(Utf8JsonWriter json, string name, Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        json.WriteStartArray(name);
        json.WriteNumberValue(r);
        json.WriteNumberValue(g);
        json.WriteNumberValue(b);
        json.WriteNumberValue(a);
        json.WriteEndArray();
    }

    private static void WriteRect(Utf8JsonWriter json, string name, Rect rect)
    {
        json.WriteStartArray(name);
        json.WriteNumberValue(rect.XMin);
        json.WriteNumberValue(rect.YMin);
        json.WriteNumberValue(rect.XMax - rect.XMin);
        json.WriteNumberValue(rect.YMax - rect.YMin);
        json.WriteEndArray();
    }
}
