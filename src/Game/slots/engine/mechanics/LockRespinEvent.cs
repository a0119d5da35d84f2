using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>Respins every reel to the current step while the locked cells stay where they are.</summary>
public class LockRespinEvent : GameEvent
{
    /// <summary>Seconds the reels turn before they stop on the step.</summary>
    public const float SpinSeconds = 1f;

    private readonly SpinSteps.SpinStep? _step;

    public LockRespinEvent() => _step = ModelContainer.Instance?.Slot.SpinSteps.GetCurrentSpin();

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        var reels = GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes;
        if (reels is null || _step is null)
        {
            OnFinish();
            yield break;
        }

        for (var i = 0; i < reels.Count; i++)
        {
            var reel = reels[i];
            reel.SpinDuration = SpinSeconds;
            reel.StartSpin(false);
            if (reel.ReelId < _step.Reels.Count && _step.Reels[reel.ReelId] is { Count: >= 3 } rows)
            {
                reel.LoadIcons(rows[2], rows[1], rows[0]);
            }
        }

        while (GraphicsDrawerBase.Current is { } drawer && drawer.IsReelsRotating())
        {
            yield return null;
        }

        OnFinish();
    }

    /// <summary>A queue reset does not cut the respin short.</summary>
    public override void InterruptEvent()
    {
    }
}
