using Raylib_cs;
using SlotClient.Engine.Audio;
using SlotClient.Engine.Input;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Raylib.Audio;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Timing;
using Rl = Raylib_cs.Raylib;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// The desktop back end: a raylib window with the real clock, keyboard and mouse. The frame drawn in one
/// step is presented at the start of the next, which is also where raylib paces frames and reads events.
/// </summary>
public sealed class RaylibBackend : IBackend
{
    private readonly RaylibRenderer _renderer;
    private int _targetFrameRate;
    private bool _closeRequested;
    private bool _focused = true;
    private bool _minimized;
    private bool _disposed;

    /// <summary>Opens the window; throws when no window can be opened (no display, no OpenGL).</summary>
    public RaylibBackend(RaylibBackendOptions? options = null)
    {
        options ??= new RaylibBackendOptions();
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            throw new WindowUnavailableException($"Could not open a window: {reason}.");
        }

        Rl.SetTraceLogLevel(ToTraceLevel(options.NativeLogLevel));
        Rl.SetConfigFlags(options.Resizable ? ConfigFlags.ResizableWindow : 0);
        try
        {
            Rl.InitWindow(options.Width, options.Height, options.Title);
        }
        finally
        {
            DisplayProbe.Release();
        }

        if (!Rl.IsWindowReady())
        {
            throw new WindowUnavailableException("Could not open a window: no display or no OpenGL driver.");
        }

        // Escape is a game key (back, close a popup), not raylib's quit key.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetWindowMinSize(320, 240);
        TargetFrameRate = options.TargetFrameRate;
        Font = new RaylibFont(options.FontPath);
        _renderer = new RaylibRenderer(Font);
        Audio = new RaylibAudioDevice();
        Log.Info($"[Window] Opened {_renderer.Width}x{_renderer.Height} \"{options.Title}\", font {Font.FilePath ?? "built-in"}.");
    }

    public string Name => "raylib";

    public IEngineClock Clock { get; } = new RealClock();

    public IRenderer Renderer => _renderer;

    /// <summary>The window's renderer.</summary>
    public RaylibRenderer RaylibRenderer => _renderer;

    /// <summary>The font text is drawn and measured with.</summary>
    public RaylibFont Font { get; }

    public IInputSource InputSource => Input;

    /// <summary>Keyboard and mouse, also taking scripted steps.</summary>
    public RaylibInput Input { get; } = new();

    /// <summary>Sound output: the sound device, silent where there is none.</summary>
    public IAudioDevice Audio { get; set; }

    public bool CloseRequested => _closeRequested;

    public bool IsFocused => _focused;

    public bool IsMinimized => _minimized;

    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            _targetFrameRate = Math.Max(0, value);
            Rl.SetTargetFPS(_targetFrameRate);
        }
    }

    public void PollEvents()
    {
        if (!_renderer.Present())
        {
            Rl.PollInputEvents();
        }

        _closeRequested |= Rl.WindowShouldClose();
        _focused = Rl.IsWindowFocused();
        _minimized = Rl.IsWindowMinimized();
        _renderer.UpdateSize();
    }

    /// <summary>Releases the textures and the font and closes the window.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _renderer.Present();
        _renderer.Dispose();
        Audio.Dispose();
        Font.Dispose();
        Rl.CloseWindow();
    }

    private static TraceLogLevel ToTraceLevel(LogLevel? level) => level switch
    {
        null => TraceLogLevel.None,
        LogLevel.Debug => TraceLogLevel.Debug,
        LogLevel.Info => TraceLogLevel.Info,
        LogLevel.Warning => TraceLogLevel.Warning,
        LogLevel.Error => TraceLogLevel.Error,
        _ => TraceLogLevel.None,
    };
}
