using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// The fight's slashes: every wild cell of the fight step is slashed at once and turns wild 2 s in; when the 3 s are
/// over the fight counter shows the next fight and the wild list is emptied.
/// </summary>
public sealed class NinjaShowWildEvent(List<IconPosition> wildData, ReelGroup? reelGroup, NinjaFightCounterManager? finishAction) : NinjaTimedEvent(Duration)
{
    /// <summary>Seconds of the slashes.</summary>
    public const float Duration = 3f;

    /// <summary>The slot sound of a slash.</summary>
    public const string SlachWildClip = "IconWild";

    protected override void EventStarted()
    {
        for (var i = 0; i < wildData.Count; i++)
        {
            if (Cell(wildData[i]) is { } icon)
            {
                icon.ActivateSleshWild();
            }
        }

        SlotSoundController.Instance?.PlayAdditionalSound(SlachWildClip, 0f, 0.5f, SlotSoundController.MaxVolume);
    }

    protected override void EventFinished()
    {
        finishAction?.ActivateNextShuriken();
        wildData.Clear();
    }

    private NinjaIcon? Cell(IconPosition position)
    {
        var reels = reelGroup?.ReelStripes;
        if (reels is null || position.ReelId < 0 || position.ReelId >= reels.Count)
        {
            return null;
        }

        var icons = reels[position.ReelId].Icons;
        return position.IconId >= 0 && position.IconId < icons.Count ? icons[position.IconId] as NinjaIcon : null;
    }
}
