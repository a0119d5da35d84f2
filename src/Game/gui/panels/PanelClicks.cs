namespace SlotClient.Game.Gui.Panels;

/// <summary>Hooks and unhooks a panel's click handler on a button the template may leave out.</summary>
public static class PanelClicks
{
    public static void Subscribe(ButtonController? button, Action<PointerEventData> handler)
    {
        if (button is not null)
        {
            button.PointerClick += handler;
        }
    }

    public static void Unsubscribe(ButtonController? button, Action<PointerEventData> handler)
    {
        if (button is not null)
        {
            button.PointerClick -= handler;
        }
    }
}
