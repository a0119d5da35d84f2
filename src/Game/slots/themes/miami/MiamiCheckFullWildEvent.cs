using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>The arrest check of a spin's own step: once the reels rest, a full girl wild jails the full boy wilds.</summary>
public sealed class MiamiCheckFullWildEvent : GameEvent
{
    private readonly SpinSteps.SpinStep _currentSpin;

    public MiamiCheckFullWildEvent(ReelGroup reelGroup, SpinSteps.SpinStep currentSpin)
    {
        ArgumentNullException.ThrowIfNull(reelGroup);
        _currentSpin = currentSpin ?? throw new ArgumentNullException(nameof(currentSpin));
        ReelStripes = [.. reelGroup.ReelStripes];
    }

    /// <summary>The machine's reels in reel order.</summary>
    public List<ReelStripe> ReelStripes { get; }

    public override IEnumerator NextFrame()
    {
        var check = MiamiJail.Check(_currentSpin, ReelStripes);
        while (check.MoveNext())
        {
            yield return check.Current;
        }

        OnFinish();
    }
}
