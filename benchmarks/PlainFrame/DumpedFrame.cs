/*
 * Loads frame.json from a dump folder into plain values that can be drawn again and again without
 * touching JSON. Read walks the commands in file order, which is also their drawing order, and
 * fills fields a command lacks with neutral defaults through Number, Rect and Colour. Everything
 * is copied out before the JSON document is disposed, so the returned frame does not depend on it.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;
using Raylib_cs;

namespace SlotClient.PlainFrame;

/// <summary>A frame the game wrote with its script's dump-frame step: size, clear colour and commands.</summary>
internal sealed class DumpedFrame
{
    private DumpedFrame(int width, int height, Color clear, DumpedCommand[] commands)
    {
        Width = width;
        Height = height;
        Clear = clear;
        Commands = commands;
    }

    public int Width { get; }

    public int Height { get; }

    public Color Clear { get; }

    public DumpedCommand[] Commands { get; }

    public static DumpedFrame Read(string folder)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "frame.json")));
        var root = document.RootElement;
        var commands = new List<DumpedCommand>();
        foreach (var item in root.GetProperty("commands").EnumerateArray())
        {
            // A null kind becomes "end-clip", but the property itself must exist, or GetProperty
            // throws.
            var kind = item.GetProperty("kind").GetString() ?? "end-clip";
            // -1 marks a command without a texture, since 0 is a valid texture number.
            var texture = item.TryGetProperty("texture", out var t) ? t.GetInt32() : -1;
            var point = item.TryGetProperty("point", out var p) && p.GetBoolean();
            var corners = Array.Empty<Vector2>();
            if (item.TryGetProperty("corners", out var c))
            {
                var n = c.EnumerateArray().Select(v => v.GetSingle()).ToArray();
                // Eight numbers make four x, y pairs; fewer throw, and further ones are ignored.
                corners = [new(n[0], n[1]), new(n[2], n[3]), new(n[4], n[5]), new(n[6], n[7])];
            }

            // The zero byte ends the string for the native text call. An empty text is thus one
            // byte long, and a missing one has no bytes.
            var text = item.TryGetProperty("text", out var s) ? Encoding.UTF8.GetBytes((s.GetString() ?? string.Empty) + "\0") : [];
            commands.Add(new DumpedCommand(
                kind,
                texture,
                point,
                corners,
                Rect(item, "uv"),
                Colour(item, "color"),
                text,
                new Vector2(Number(item, "x"), Number(item, "y")),
                Number(item, "size"),
                Number(item, "outline"),
                Colour(item, "outlineColor"),
                Rect(item, "rect")));
        }

        return new DumpedFrame(root.GetProperty("width").GetInt32(), root.GetProperty("height").GetInt32(), Colour(root, "clear"), [.. commands]);
    }

    private static float Number(JsonElement item, string name) => item.TryGetProperty(name, out var v) ? v.GetSingle() : 0f;

    private static Rectangle Rect(JsonElement item, string name)
    {
        if (!item.TryGetProperty(name, out var r))
        {
            return default;
        }

        var n = r.EnumerateArray().Select(v => v.GetSingle()).ToArray();
        return new Rectangle(n[0], n[1], n[2], n[3]);
    }

    /// <summary>
    /// A missing colour gives all zeros, alpha included, so an absent outline colour means no
    /// outline is drawn.
    /// </summary>
    private static Color Colour(JsonElement item, string name)
    {
        if (!item.TryGetProperty(name, out var r))
        {
            return default;
        }

        var n = r.EnumerateArray().Select(v => (byte)v.GetInt32()).ToArray();
        return new Color(n[0], n[1], n[2], n[3]);
    }
}
