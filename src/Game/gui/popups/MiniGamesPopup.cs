using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The mini-games popup.</summary>
public class MiniGamesPopup : Component
{
    /// <summary>Encrypted entry set once the popup has been shown.</summary>
    public const string ShownKey = "MiniGamePopupShowed";

    /// <summary>Whether the popup has been shown on this install.</summary>
    public static bool HasShownPopup() => PlayerPrefsCrypted.HasKey(ShownKey);
}
