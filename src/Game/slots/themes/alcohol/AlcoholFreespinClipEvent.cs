using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Alcohol;

/// <summary>The free spins' start: the centre reel spins once more and lands a full-height wild, which stays through the series.</summary>
public sealed class AlcoholFreespinClipEvent : GameEvent
{
    private readonly ReelGroup _reelGroup;

    public AlcoholFreespinClipEvent(ReelGroup reelGroup)
    {
        ArgumentNullException.ThrowIfNull(reelGroup);
        _reelGroup = reelGroup;
    }

    public override void StartEvent()
    {
        base.StartEvent();
        var reels = _reelGroup.ReelStripes;
        if (reels.Count == 0)
        {
            return;
        }

        var middle = reels[reels.Count / 2];
        middle.StartSpin(false);
        middle.LoadIcons(IconIds.WILD_ICON, IconIds.WILD_ICON, IconIds.WILD_ICON);
        middle.StopSpin();
    }

    public override IEnumerator NextFrame()
    {
        while (!_reelGroup.IsAllStripesIdle())
        {
            yield return null;
        }

        OnFinish();
    }
}
