using SlotClient.Engine.Audio;
using SlotClient.Engine.Input;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Headless;

/// <summary>The back end for tests and CI: no window, no native library, a manual clock and scripted input.</summary>
public sealed class HeadlessBackend : IBackend
{
    public HeadlessBackend(int width = 1280, int height = 720, IEngineClock? clock = null)
    {
        Clock = clock ?? new ManualClock();
        HeadlessRenderer = new HeadlessRenderer(width, height);
    }

    public string Name => "headless";

    public IEngineClock Clock { get; }

    /// <summary>The clock when it is manual (the default).</summary>
    public ManualClock? ManualClock => Clock as ManualClock;

    public HeadlessRenderer HeadlessRenderer { get; }

    public IRenderer Renderer => HeadlessRenderer;

    public HeadlessInput Input { get; } = new();

    public IInputSource InputSource => Input;

    /// <summary>Sound output; silent unless a test puts a recording device here.</summary>
    public IAudioDevice Audio { get; set; } = new SilentAudioDevice();

    /// <summary>Set to simulate the user closing the window.</summary>
    public bool CloseRequested { get; set; }

    /// <summary>Set to simulate focus changes.</summary>
    public bool IsFocused { get; set; } = true;

    /// <summary>Set to simulate the application going to the background.</summary>
    public bool IsMinimized { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public void PollEvents()
    {
    }

    public void Dispose()
    {
    }
}
