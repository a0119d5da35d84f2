using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>An anchor on a bet button: pressing the button while it is locked between spins says why (max or min bet).</summary>
public sealed class TipBetButton : TipAnchor, IPointerDownHandler
{
    public ButtonController? BetButton { get; set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (BetButton is { IsLocked: true } && SlotBase.Instance is { IsSpinOver: true })
        {
            TipService.Instance?.ActivateTip(this);
        }
    }
}
