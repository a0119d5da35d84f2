namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>The lobby icons' words: from the text table (category "LobbyIcons"), with the English default when the table lacks them.</summary>
internal static class LobbyTexts
{
    public const string Category = LocalizationHelper.CategoryLobbyIcons;
    public const string NeededLevelLabel = "NeededLevel";
    public const string NeededLevelDefault = "LEVEL {0}";
    public const string LockHintLabel = "LockHint";
    public const string LockHintDefault = "Reach level {0} to play!";
    public const string ComingSoonLabel = "ComingSoon";
    public const string ComingSoonDefault = "COMING SOON";

    public static string Get(string label, string fallback) =>
        LocalizationConfig.GetLocalizationItem(Category, label) is { } item && item.GetText() is { Length: > 0 } text ? text : fallback;

    /// <summary>Puts the level in place of {0}; a broken template shows as it stands rather than failing.</summary>
    public static string Format(string template, int level)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, template, level);
        }
        catch (FormatException)
        {
            return template;
        }
    }
}
