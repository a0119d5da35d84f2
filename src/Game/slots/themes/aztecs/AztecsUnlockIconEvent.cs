using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>
/// Runs right after the spin's end: it waits until the visible cells' lock and unlock animations are over, so they
/// finish before the next spin starts, and gives up after <see cref="AztecsSplitIconsEvent.LockWaitSeconds"/>.
/// </summary>
public sealed class AztecsUnlockIconEvent(AztecsGraphicsDrawer? drawer) : GameEvent
{
    private readonly AztecsGraphicsDrawer? _aztecsDrawer = drawer;
    private readonly List<AztecsIcon> _iconList = [];

    public override void StartEvent()
    {
        OnStart();
        if (_aztecsDrawer is null)
        {
            return;
        }

        for (var r = 0; r < _aztecsDrawer.AztecsReelList.Count; r++)
        {
            if (_aztecsDrawer.AztecsReelList[r] is not { } reel)
            {
                continue;
            }

            for (var i = 0; i < 3 && i < reel.Icons.Count; i++)
            {
                if (reel.GetIconByIndex(i) is AztecsIcon icon)
                {
                    _iconList.Add(icon);
                }
            }
        }
    }

    public override IEnumerator NextFrame()
    {
        yield return null;
        var waited = 0f;
        while (AztecsSplitIconsEvent.LockAnimIsActive(_iconList) && waited < AztecsSplitIconsEvent.LockWaitSeconds)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        OnFinish();
    }
}
