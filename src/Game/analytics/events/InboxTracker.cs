namespace SlotClient.Game.Analytics.Events;

/// <summary>The inbox popup's buttons, an entry's button and the entries it collected.</summary>
public sealed class InboxTracker
{
    private const string CloneSuffix = "(Clone)";

    public void ButtonClicked(string buttonName) => Send("inbox:button:click", new TrackerParams().AddParam("button_name", buttonName));

    /// <summary>An entry's button, named after the entry's object without the copy's "(Clone)".</summary>
    public void EntryButtonClicked(string entryName)
    {
        var name = entryName ?? string.Empty;
        if (name.EndsWith(CloneSuffix, StringComparison.Ordinal))
        {
            name = name[..^CloneSuffix.Length];
        }

        Send("inbox:entry:button:click", new TrackerParams().AddParam("entry_name", name));
    }

    public void EntryItemsCollected(string collectedItems) => Send("inbox:entries:collected", new TrackerParams().AddParam("collected_items", collectedItems));

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
