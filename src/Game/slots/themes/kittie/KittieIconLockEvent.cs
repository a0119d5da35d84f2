using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Kittie;

/// <summary>
/// The growth step of a Kittie free spin, on the spot: every wild cell of the step is held and takes the step's wild,
/// so its badge grows; when the step pays, the wilds turn whole again. The event lasts one second of real time.
/// </summary>
public sealed class KittieIconLockEvent : GameEvent
{
    /// <summary>Seconds the event lasts.</summary>
    public const float TotalTime = 1f;

    private readonly SpinSteps.SpinStep _nextStep;
    private float _eventTotalTime = TotalTime;

    public KittieIconLockEvent(SpinSteps.SpinStep nextStep)
    {
        ArgumentNullException.ThrowIfNull(nextStep);
        _nextStep = nextStep;
    }

    /// <summary>Cells this event held and relabelled.</summary>
    public int Relabelled { get; private set; }

    public override void StartEvent()
    {
        base.StartEvent();
        LockWilds();
    }

    public override IEnumerator NextFrame()
    {
        while (_eventTotalTime > 0f)
        {
            yield return null;
            _eventTotalTime -= EngineRuntime.Current.Time.UnscaledDeltaTime;
        }

        OnFinish();
    }

    /// <summary>A queue reset does not leave the growth half done.</summary>
    public override void InterruptEvent()
    {
    }

    // Rows of the step from the top; a row is held through its reel, so the reel keeps its record and lets it go.
    private void LockWilds()
    {
        var reels = GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes;
        var step = _nextStep.Reels;
        if (reels is null || step is null)
        {
            return;
        }

        var wins = _nextStep.Paylines is { Count: > 0 };
        for (var r = 0; r < reels.Count && r < step.Count; r++)
        {
            if (reels[r] is not KittieReelStripe reel || step[r] is not { } rows)
            {
                continue;
            }

            for (var row = 0; row < 3 && row < rows.Count; row++)
            {
                var id = rows[row];
                if (!KittieIcon.IsWildId(id))
                {
                    continue;
                }

                reel.LockIconAt(row);
                if (!reel.LockedIcons.TryGetValue(reel.GetIconIndexForLocking(row), out var held) || held is not KittieIcon icon)
                {
                    continue;
                }

                icon.SetIcon(id);
                icon.LockIcon();
                icon.UpdateMult(id);
                Relabelled++;
                if (wins)
                {
                    icon.SetColor(Color.White);
                }
            }
        }
    }
}
