using SlotClient.Engine.Audio;
using SlotClient.Engine.Input;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Runtime;

/// <summary>What the engine runs on: a clock, a renderer, an input device and a window (or none).</summary>
public interface IBackend : IDisposable
{
    /// <summary>"raylib" or "headless".</summary>
    string Name { get; }

    IEngineClock Clock { get; }

    IRenderer Renderer { get; }

    IInputSource InputSource { get; }

    /// <summary>Sound output (silent where there is no device).</summary>
    IAudioDevice Audio { get; }

    /// <summary>True once the user asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Whether the window has the input focus.</summary>
    bool IsFocused { get; }

    /// <summary>Whether the window is minimised (the application counts as paused).</summary>
    bool IsMinimized { get; }

    /// <summary>Frames per second to aim for; 0 for as fast as possible.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Processes window events; called at the start of each frame.</summary>
    void PollEvents();
}
