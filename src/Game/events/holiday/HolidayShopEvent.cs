using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Events.Holiday;

/// <summary>A holiday boost shop that also marks the top panel's shop button; the mark goes with the event.</summary>
public abstract class HolidayShopEvent<TPopup, TTopPanel> : HolidayPopupEvent<TPopup>
    where TPopup : Popup<TPopup>
    where TTopPanel : TopPanelBaseDecorator, new()
{
    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel) => Record<TTopPanel>(panel);
}
