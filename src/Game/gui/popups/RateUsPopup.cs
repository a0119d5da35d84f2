using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The request to rate the game; shown at most once per app version.</summary>
public sealed class RateUsPopup : Popup<RateUsPopup>
{
    /// <summary>Encrypted preference that remembers the app version the request was shown for.</summary>
    public const string ShownVersionKey = "RateUsShownVersion";

    /// <summary>Whether the request was shown for this app version.</summary>
    public static bool AlreadyShown => PlayerPrefsCrypted.GetValue(ShownVersionKey) == CurrentVersion;

    private static string CurrentVersion => EngineRuntime.TryCurrent?.Options.AppVersion ?? string.Empty;

    /// <summary>Shows the request unless it was shown for this app version, and remembers that it was.</summary>
    public static void ShowSpecialRateUsPopup()
    {
        if (AlreadyShown)
        {
            return;
        }

        PlayerPrefsCrypted.SaveValue(ShownVersionKey, CurrentVersion);
        PopupsManager.ShowPopup<RateUsPopup>(null, addToQueue: false, addAfterCurrent: false);
    }

    /// <summary>The later button.</summary>
    public void OnLaterClick() => HideObject();
}
