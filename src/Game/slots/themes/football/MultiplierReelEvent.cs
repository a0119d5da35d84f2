using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>
/// Free spins begin: the last reel becomes the multiplier reel. It spins and stops at once on three multipliers drawn
/// at random (a look only: every free spin's multipliers come from the server); the event ends once every reel is at rest.
/// </summary>
public sealed class MultiplierReelEvent : GameEvent
{
    private readonly ReelGroup? _reelGroup;
    private readonly List<FootballReelStripe> _reels = [];

    public MultiplierReelEvent(FootballSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        _reelGroup = slot.ReelGroup;
        if (_reelGroup is not null)
        {
            for (var i = 0; i < _reelGroup.ReelStripes.Count; i++)
            {
                if (_reelGroup.ReelStripes[i] is FootballReelStripe reel)
                {
                    _reels.Add(reel);
                }
            }
        }

        if (slot.MultiplierReelStripe is { } multiplierReel)
        {
            multiplierReel.IsMultiplierReel = true;
        }
    }

    /// <summary>The group's reels of the machine's kind, the first reel first.</summary>
    public IReadOnlyList<FootballReelStripe> Reels => _reels;

    public override void StartEvent()
    {
        OnStart();
        if (_reels.Count == 0)
        {
            return;
        }

        var last = _reels[^1];
        SlotSoundController.Instance?.PlayAdditionalSound("multiplier_reel", 0f, 0.5f, SlotSoundController.MaxVolume);
        last.IsMultiplierReel = true;
        last.SpinStraightTo(FootballReelStripe.RandomMultiplierId(), FootballReelStripe.RandomMultiplierId(), FootballReelStripe.RandomMultiplierId());
    }

    public override IEnumerator NextFrame()
    {
        while (_reelGroup is not null && EngineObject.IsAlive(_reelGroup) && !_reelGroup.IsAllStripesIdle())
        {
            yield return null;
        }

        OnFinish();
    }
}
