/*
 * Puts static settings, flags and caches back to fixed values, so that a test starting an App
 * later in the same process does not inherit them from the one before.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The process-wide state a started App leaves behind, cleared after each test that started one.</summary>
internal static class StartedAppState
{
    public static void Reset()
    {
        // The controller may be absent, in which case there is nothing to unload and the remaining
        // resets still run.
        AssetBundlesController.Instance?.UnloadAllBundles();
        AssetBundlesController.BundlesBaseUrl = string.Empty;
        LocalizationConfig.Reset();
        SettingsManager.Reset();
        SlotClient.Game.Social.FacebookSystem.Reset();
        ConfigData.SendConfigRequest = null;
        PolicyHelper.NeedAccepted = false;
        LocalNotificationsController.ResetPushText();
        LobbyTutorialState.Reset();
        SlotBase.IsFastGameActivated = false;
        // One is the neutral factor: a speed multiplied by it stays as it is.
        ReelStripe.SpecialSpeedCoef = 1f;
    }
}
