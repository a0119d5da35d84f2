using SlotClient.Game;
using SlotClient.Engine.Headless;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Timing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Benchmarks;

/// <summary>The plain slot scene on the headless back end with its five reels turning and no answer to land them.</summary>
internal sealed class SpinningReelsScene : IDisposable
{
    private const double FrameSeconds = 1.0 / 60.0;

    private readonly ManualClock _clock;
    private readonly ReelGroup _group;

    public SpinningReelsScene()
    {
        var backend = new HeadlessBackend(1280, 720);
        _clock = backend.ManualClock!;
        var dataDirectory = Path.Combine(Path.GetTempPath(), "slotclient-bench", Guid.NewGuid().ToString("N"));
        Runtime = new EngineRuntime(new EngineOptions { DataDirectory = dataDirectory, Seed = 7 }, backend);
        SlotWiring.RegisterSlotResources(Runtime.Resources);
        var slot = PlainSlotSceneBuilder.Build("pharaoh");
        Step();
        Step();
        _group = slot.ReelGroup!;
        _group.StartSpin();
    }

    public EngineRuntime Runtime { get; }

    /// <summary>True while every reel turns.</summary>
    public bool AllSpinning
    {
        get
        {
            for (var i = 0; i < _group.ReelStripes.Count; i++)
            {
                if (_group.ReelStripes[i].State != ReelStripeState.Spinning || _group.ReelStripes[i].CurrentSpeed <= 0f)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Advances the manual clock by one 60 Hz frame and runs the frame.</summary>
    public void Step()
    {
        _clock.Advance(FrameSeconds);
        Runtime.Step();
    }

    public void Dispose() => Runtime.Dispose();
}
