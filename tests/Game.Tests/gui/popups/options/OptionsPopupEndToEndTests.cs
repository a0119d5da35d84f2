/*
 * Drives the settings popup from the lobby menu with real clicks. One test flips the switches and
 * checks the settings, a label and the stored file; the other follows the fan page button from the
 * closing popup to the queued offer and its reward. The language is static state that outlives a
 * test, so Cleanup has to put it back.
 */
using SlotClient.Engine.Preferences;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Offers.Social;
using SlotClient.Game.Gui.Popups.Options;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Gui.Popups.Options;

/// <summary>The settings popup from the lobby's menu: each switch is stored on disk the moment it is pressed.</summary>
public sealed class OptionsPopupEndToEndTests : GameStartupTestBase
{
    public OptionsPopupEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "e2e-device-options")
    {
    }

    [Fact]
    public void EachSwitchFlipsItsSetting_ShowsItsState_AndIsOnDiskAtOnce_SoARestartFindsIt()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        OpenFromTheMenu();
        // The four settings must start switched on, or the check after the clicks would not prove
        // a flip.
        Assert.True(UserSettings.Sound && UserSettings.Music && UserSettings.Notifications && UserSettings.Vibration);
        Assert.Equal(OptionsPopup.GetLabel("Sound", true), Host.ReadLabel("SoundsButton/Label"));

        foreach (var button in new[] { "SoundsButton", "MusicButton", "NotificationsButton", "VibrationButton", "LanguageButton" })
        {
            // The count is taken anew for each button, so a write caused by one switch cannot pass
            // for the next one's.
            var saves = Store.SaveCount;
            Assert.True(Host.Click(button), "could not click " + button);
            Assert.True(Store.SaveCount > saves, button + " asks for its write at once");
        }

        Assert.False(UserSettings.Sound || UserSettings.Music || UserSettings.Notifications || UserSettings.Vibration);
        Assert.Equal(LanguageId.Ru, LocalizationConfig.CurrentLanguage);
        Assert.Equal(OptionsPopup.GetLabel("Sound", false), Host.ReadLabel("SoundsButton/Label"));

        // The language lives in the engine's store: a new start of the App reads its file as it is on disk now.
        Assert.Equal(2, StoredFile().GetInt(LocalizationConfig.LanguageKey));
    }

    [Fact]
    public void TheFanPageButton_ClosesThePopup_AndItsQueuedOfferReportsTheVisitForTheServersReward()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        OpenFromTheMenu();
        var before = Models.User.Balance.Value;

        Assert.True(Host.Click("FanPageButton"));
        // The button goes dead in the click itself, while the popup still exists, so a second
        // press cannot queue the offer again.
        Assert.False(OptionsPopup.Instance!.FanPageButton!.Interactable);
        RunUntil(() => OptionsPopup.Instance is null && OfferFanPage.Instance is { IsActive: true }, 10);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click(nameof(OfferFanPage) + "/Window/Content/FanpageButton"));
        // The condition names the exact sum, so a reward of another size does not satisfy it.
        RunUntil(() => OfferFanPage.Instance is null && Models.User.Balance.Value == before + LevelTable.ShareReward, 20);
    }

    protected override void Cleanup()
    {
        // The switch test leaves Russian behind, and tests that read English texts would see it.
        LocalizationConfig.CurrentLanguage = LanguageId.En;
        base.Cleanup();
    }

    private void OpenFromTheMenu()
    {
        Assert.True(Host.Click("TopPanel/Content/MenuButton"));
        Host.Step(2);
        Assert.True(Host.Click("MenuPanel/SettingsButton"));
        RunUntil(() => OptionsPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(0.5);
    }

    /// <summary>
    /// Opens a separate store on the game's data directory, so a value held only in memory would
    /// not be found.
    /// </summary>
    private PreferenceStore StoredFile() => PreferenceStore.InDirectory(Host.Runtime.Options.DataDirectory);
}
