using R3;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Reactive;

/// <summary>
/// Binds the reactive library to the engine: its default frame provider runs in the frame loop and its
/// default time provider follows unscaled engine time (a scaled provider is available too).
/// </summary>
public sealed class EngineReactiveProviders
{
    private FrameProvider? _previousFrameProvider;
    private TimeProvider? _previousTimeProvider;

    internal EngineReactiveProviders(FrameTime time, IEngineClock clock)
    {
        Frames = new EngineFrameProvider(time);
        Unscaled = new EngineTimeProvider(time, clock, scaled: false);
        Scaled = new EngineTimeProvider(time, clock, scaled: true);
    }

    /// <summary>Frame provider driven by engine frames.</summary>
    public EngineFrameProvider Frames { get; }

    /// <summary>Time provider in unscaled (real) engine time; the library's default.</summary>
    public EngineTimeProvider Unscaled { get; }

    /// <summary>Time provider in scaled engine time.</summary>
    public EngineTimeProvider Scaled { get; }

    internal void Install()
    {
        _previousFrameProvider = ObservableSystem.DefaultFrameProvider;
        _previousTimeProvider = ObservableSystem.DefaultTimeProvider;
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.DefaultTimeProvider = Unscaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(static ex => Log.Error($"[Reactive] Unhandled: {ex}"));
    }

    internal void Uninstall()
    {
        if (ReferenceEquals(ObservableSystem.DefaultFrameProvider, Frames) && _previousFrameProvider is not null)
        {
            ObservableSystem.DefaultFrameProvider = _previousFrameProvider;
        }

        if (ReferenceEquals(ObservableSystem.DefaultTimeProvider, Unscaled) && _previousTimeProvider is not null)
        {
            ObservableSystem.DefaultTimeProvider = _previousTimeProvider;
        }
    }

    internal void RunFrame()
    {
        Unscaled.RunFrame();
        Scaled.RunFrame();
        Frames.RunFrame();
    }
}
