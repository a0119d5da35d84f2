/*
 * Replays one dumped frame in a raylib window until the time is up or the window closes. It reads
 * the options and the dump first, then opens the window, and only then loads textures and font,
 * because those need the graphics context. The loop walks the commands in order, with a stack of
 * clip rectangles as the only drawing state it carries from one command to the next. After each
 * full span of frames it prints averages and takes new starting readings.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using SlotClient.PlainFrame;

// A plain raylib program that draws a frame the game dumped (a script's "dump-frame FOLDER" step) every frame, the
// way a program without any caching would: every quad through rlgl, every text with DrawTextEx (an outlined text
// drawn first at its eight neighbouring offsets in the outline's colour), clips as scissors. It logs, every
// --frame-stats frames, the process's CPU a frame (every thread, the software renderer's included), its main
// thread's, and its resident memory: the figures the game's own --frame-stats lines are set beside.
//
//   dotnet run -c Release --project benchmarks/PlainFrame -- FOLDER [--seconds 20] [--frame-stats 120] [--screenshot PNG]
if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
{
    Console.Error.WriteLine("usage: SlotClient.PlainFrame FOLDER [--seconds S] [--frame-stats FRAMES] [--font PATH] [--screenshot PNG]");
    return 2;
}

var folder = args[0];
var seconds = 20.0;
var span = 120;
string? fontPath = null;
string? screenshot = null;
// Options come in name and value pairs after the folder; a name given last without a value is not
// read. Numbers are parsed with the invariant culture, so "2.5" means the same on every machine.
for (var i = 1; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--seconds": seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--frame-stats": span = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--font": fontPath = args[i + 1]; break;
        case "--screenshot": screenshot = Path.GetFullPath(args[i + 1]); break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}

var frame = DumpedFrame.Read(folder);
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(frame.Width, frame.Height, "Plain frame");
Raylib.SetTargetFPS(60);

var textures = new Dictionary<int, Texture2D>();
// Loads each texture once, however many commands use it. The first command that names it decides
// between point and bilinear filtering.
foreach (var command in frame.Commands)
{
    if (command.Texture >= 0 && !textures.ContainsKey(command.Texture))
    {
        var texture = Raylib.LoadTexture(Path.Combine(folder, $"texture-{command.Texture}.png"));
        Raylib.SetTextureFilter(texture, command.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures[command.Texture] = texture;
    }
}

// Without --font the first of these files that exists is taken; if none does, the path stays null
// and raylib's built-in font is used.
fontPath ??= new[]
{
    "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    "/usr/share/fonts/TTF/DejaVuSans.ttf",
}.FirstOrDefault(File.Exists);
// The glyphs to put in the font's atlas: 0x20 to 0x7E, 0xA0 to 0xFF and 0x400 to 0x4FF (Cyrillic),
// plus a few signs. A character outside this set has no glyph of its own.
var codepoints = Enumerable.Range(0x20, 0x5F).Concat(Enumerable.Range(0xA0, 0x60)).Concat(Enumerable.Range(0x400, 0x100))
    .Concat("₽…•—–«»№".Select(c => (int)c)).ToArray();
var font = fontPath is null ? Raylib.GetFontDefault() : Raylib.LoadFontEx(fontPath, 64, codepoints, codepoints.Length);
Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);

var process = Process.GetCurrentProcess();
var clock = Stopwatch.StartNew();
var clips = new Stack<Rectangle>();
var frames = 0;
var spanStart = clock.Elapsed;
var cpuStart = process.TotalProcessorTime;
var mainStart = MainThreadCpu();
while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(frame.Clear);
    // Quads whose corners are mirrored wind the other way and would vanish with culling on.
    Rlgl.DisableBackfaceCulling();
    clips.Clear();
    foreach (var command in frame.Commands)
    {
        switch (command.Kind)
        {
            case "quad":
                DrawQuad(command, command.Texture >= 0 ? textures[command.Texture].Id : Rlgl.GetTextureIdDefault());
                break;
            case "text":
                DrawText(font, command, fontPath is null);
                break;
            case "clip":
            {
                // BeginScissorMode replaces the current scissor, so a nested clip is cut to its
                // parent here. Inside (0, 0, 100, 100), a clip of (50, 50, 100, 100) becomes (50,
                // 50, 50, 50).
                var rect = clips.Count > 0 ? Intersect(clips.Peek(), command.Clip) : command.Clip;
                clips.Push(rect);
                Raylib.BeginScissorMode((int)MathF.Round(rect.X), (int)MathF.Round(rect.Y), (int)MathF.Round(rect.Width), (int)MathF.Round(rect.Height));
                break;
            }

            // Any other kind ends the innermost clip and brings its parent's rectangle back, or
            // lifts the scissor when none is left. An end without an open clip leaves the stack
            // empty and does no harm.
            default:
                if (clips.Count > 0)
                {
                    clips.Pop();
                }

                if (clips.Count > 0)
                {
                    var rect = clips.Peek();
                    Raylib.BeginScissorMode((int)MathF.Round(rect.X), (int)MathF.Round(rect.Y), (int)MathF.Round(rect.Width), (int)MathF.Round(rect.Height));
                }
                else
                {
                    Raylib.EndScissorMode();
                }

                break;
        }
    }

    // A clip left open would also limit the next frame's ClearBackground.
    if (clips.Count > 0)
    {
        Raylib.EndScissorMode();
    }

    // Taken once, in the first frame drawn after one second, then the path is cleared. A run of a
    // second or less writes no screenshot.
    if (screenshot is not null && clock.Elapsed.TotalSeconds > 1.0)
    {
        // Read from the frame just drawn, its last batch flushed, before the swap.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, screenshot);
        Raylib.UnloadImage(image);
        screenshot = null;
    }

    // Also waits to hold 60 frames a second, so the wall time below includes idling, while the CPU
    // times do not.
    Raylib.EndDrawing();
    if (++frames == span)
    {
        // Drops the process's cached figures; otherwise the resident memory could be an old
        // reading.
        process.Refresh();
        var wall = (clock.Elapsed - spanStart).TotalMilliseconds;
        // Sums all threads, so it can exceed the wall time. Over 120 frames, 240 ms of CPU prints
        // as 2.00 ms a frame.
        var cpu = (process.TotalProcessorTime - cpuStart).TotalMilliseconds;
        var main = (MainThreadCpu() - mainStart) * 1000.0;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"[PlainFrame] {frames} frames, {wall / frames:0.00} ms a frame, process CPU {cpu / frames:0.00} ms a frame, main thread CPU {main / frames:0.00} ms a frame, resident {process.WorkingSet64 / (1024.0 * 1024.0):0} MB, {textures.Count} textures, {frame.Commands.Length} commands"));
        // The new readings come after the line is printed, which keeps most of its cost out of the
        // next span.
        frames = 0;
        spanStart = clock.Elapsed;
        cpuStart = process.TotalProcessorTime;
        mainStart = MainThreadCpu();
    }
}

Raylib.CloseWindow();
return 0;

// The corners run from the texture's lower left through upper left and upper right to lower right,
// so they are sent as 1, 0, 3, 2 to match the texture coordinates. With uv (0.25, 0, 0.5, 1),
// corner 1 gets (0.25, 0) and corner 3 gets (0.75, 1).
static void DrawQuad(in DumpedCommand command, uint textureId)
{
    var uv = command.Uv;
    var c = command.Color;
    var p = command.Corners;
    // Flushes the batch first if four more vertices would not fit, so that no quad is split.
    Rlgl.CheckRenderBatchLimit(4);
    Rlgl.SetTexture(textureId);
    Rlgl.Begin(DrawMode.Quads);
    Rlgl.Color4ub(c.R, c.G, c.B, c.A);
    Rlgl.TexCoord2f(uv.X, uv.Y);
    Rlgl.Vertex2f(p[1].X, p[1].Y);
    Rlgl.TexCoord2f(uv.X, uv.Y + uv.Height);
    Rlgl.Vertex2f(p[0].X, p[0].Y);
    Rlgl.TexCoord2f(uv.X + uv.Width, uv.Y + uv.Height);
    Rlgl.Vertex2f(p[3].X, p[3].Y);
    Rlgl.TexCoord2f(uv.X + uv.Width, uv.Y);
    Rlgl.Vertex2f(p[2].X, p[2].Y);
    Rlgl.End();
    Rlgl.SetTexture(0);
}

static unsafe void DrawText(Font font, in DumpedCommand command, bool builtIn)
{
    // A length of 1 is just the closing zero byte, so there is nothing to draw.
    if (command.Utf8Text.Length <= 1 || command.Size <= 0f)
    {
        return;
    }

    var spacing = builtIn ? command.Size * 0.1f : 0f;
    var at = new Vector2(MathF.Round(command.Position.X), MathF.Round(command.Position.Y));
    // Pins the array so that the pointer stays valid while native code reads up to the zero byte.
    fixed (byte* text = command.Utf8Text)
    {
        if (command.Outline > 0f && command.OutlineColor.A > 0)
        {
            var w = command.Outline;
            // With an outline of 2 at (100, 50) the copies run from (98, 48) to (102, 52), the
            // centre left out. The fill comes last to cover their inner parts, nine text draws in
            // all.
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (dx != 0 || dy != 0)
                    {
                        Raylib.DrawTextEx(font, (sbyte*)text, at + new Vector2(dx * w, dy * w), command.Size, spacing, command.OutlineColor);
                    }
                }
            }
        }

        Raylib.DrawTextEx(font, (sbyte*)text, at, command.Size, spacing, command.Color);
    }
}

// Rectangles that do not overlap give a size of zero, never a negative one: x from 0 to 10 against
// 20 to 30 has edges 20 and 10, so the width is 0 and the clip hides everything.
static Rectangle Intersect(Rectangle a, Rectangle b)
{
    var x0 = MathF.Max(a.X, b.X);
    var y0 = MathF.Max(a.Y, b.Y);
    var x1 = MathF.Min(a.X + a.Width, b.X + b.Width);
    var y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
    return new Rectangle(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
}

// Has to be called from the main thread, as it reads the clock of whichever thread calls it. A
// failed call gives 0, so the printed figure would be 0.00 if both readings fail.
static double MainThreadCpu()
{
    // The calling thread's CPU clock (Linux: CLOCK_THREAD_CPUTIME_ID).
    var time = default(CpuClockReading);
    return ClockGettime(3, ref time) == 0 ? time.Seconds + (time.Nanoseconds / 1e9) : 0.0;
}

// Returns 0 on success and fills the struct through the reference; its field order, seconds then
// nanoseconds, must match the C layout.
[System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
static extern int ClockGettime(int clock, ref CpuClockReading time);
