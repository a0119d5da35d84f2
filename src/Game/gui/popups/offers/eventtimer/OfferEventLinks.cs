namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>What the event offers need of the live-ops events; the start-up fills it.</summary>
public static class OfferEventLinks
{
    /// <summary>Lets the running event of a theme name keep a label on its countdown; false when no such event runs.</summary>
    public static Func<string, Text, bool>? AddEventTimer { get; set; }

    /// <summary>The label is kept on the event's countdown when both exist.</summary>
    public static bool TryAddTimer(string eventName, Text? label) => label is not null && (AddEventTimer?.Invoke(eventName, label) ?? false);
}
