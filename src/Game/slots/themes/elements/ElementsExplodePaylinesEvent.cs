using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// An Elements cascade step: tall icons split into singles, the winning cells explode with the explosion clip, the
/// callback starts the progress cells' landing flash, and the next step's icons drop in and merge again.
/// </summary>
public sealed class ElementsExplodePaylinesEvent : CascadeExplodePaylinesEvent<ElementsGraphicsDrawer>
{
    private Action? _callback;

    public ElementsExplodePaylinesEvent(List<Payline> paylinesToExplode, Action? callback)
        : base(paylinesToExplode) => _callback = callback;

    public override void StartEvent()
    {
        base.StartEvent();
        ElementsSounds.Play(ElementsClip.IconExplosion);
        if (GraphicsDrawerBase.Current?.ReelGroup is { } group)
        {
            for (var i = 0; i < group.ReelStripes.Count; i++)
            {
                if (group.ReelStripes[i] is ElementsReelStripe reel)
                {
                    reel.IsRespin = true;
                    reel.SplitTripleIcons();
                }
            }
        }

        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
