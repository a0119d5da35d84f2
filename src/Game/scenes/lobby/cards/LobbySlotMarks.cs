namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>The ribbon texts of the slot marks the server sends ("new", "featured"...).</summary>
public static class LobbySlotMarks
{
    public const string Featured = "featured";

    private static readonly Dictionary<string, string> MarkDictionary = new(StringComparer.Ordinal)
    {
        ["last_played"] = "LAST PLAYED",
        ["favourite"] = "FAVOURITE",
        ["new"] = "NEW",
        [Featured] = "FEATURED",
    };

    /// <summary>The localised text of a known mark (binding the connector to it); the empty string for an unknown one.</summary>
    public static string GetLabel(string mark, LocalizationConnector? connector)
    {
        if (!MarkDictionary.TryGetValue(mark, out var fallback))
        {
            return string.Empty;
        }

        var label = mark + LocalizationHelper.LabelItem;
        if (connector is not null)
        {
            connector.LocalizationCategory = LobbyTexts.Category;
            connector.LocalizationLabel = label;
        }

        return LobbyTexts.Get(label, fallback);
    }
}
