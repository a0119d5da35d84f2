using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Kitchen;

/// <summary>One further step of a Kitchen answer: every reel drops its bottom row and takes the step's new top icon, reels one after another from the left; the event ends once no reel turns.</summary>
public sealed class KitchenRemoveLastRowEvent : GameEvent
{
    private readonly GraphicsDrawerBase? _graphicsDrawer = GraphicsDrawerBase.Current;
    private readonly List<int> _newLine;

    public KitchenRemoveLastRowEvent(List<int> newLine)
    {
        ArgumentNullException.ThrowIfNull(newLine);
        _newLine = newLine;
    }

    public override IEnumerator NextFrame()
    {
        if (_graphicsDrawer?.ReelGroup is not { } group)
        {
            OnFinish();
            yield break;
        }

        var reels = group.ReelStripes;
        for (var i = 0; i < reels.Count && i < _newLine.Count; i++)
        {
            if (reels[i].Icons.Count > 0)
            {
                reels[i].Icons[^1].SetIcon(_newLine[i]);
            }

            (reels[i] as KitchenReelStripe)?.ExplodeIcons();
        }

        while (_graphicsDrawer.IsReelsRotating())
        {
            yield return null;
        }

        OnFinish();
    }
}
