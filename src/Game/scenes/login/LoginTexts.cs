/*
 * Looks each message up again on every read, through one helper that puts the given English text
 * in place of a missing entry.
 */
namespace SlotClient.Game.Scenes.Login;

/// <summary>The login screen's own messages from the text table, in the player's language, with English fallbacks.</summary>
internal static class LoginTexts
{
    public static string SocialUnavailable => Text(nameof(LoginGui), "SocialUnavailable", "Facebook is not available right now. You can play as a guest.");

    public static string AuthRefused => Text(nameof(LoginGui), "AuthRefused", "The game server refused the log-in. Please try again.");

    public static string UpdateRequired => Text(nameof(LoginGui), "UpdateRequired", "Please install the new version of the game to go on playing.");

    public static string LoginFailed => Text(nameof(LoginFailedPopup), "Message", LoginFailedPopup.DefaultMessage);

    /// <summary>
    /// A missing item, a null text and an empty text all lead to the fallback; a text of spaces
    /// counts as present.
    /// </summary>
    private static string Text(string category, string label, string fallback) =>
        LocalizationConfig.GetLocalizationItem(category, label)?.GetText() is { Length: > 0 } text ? text : fallback;
}
