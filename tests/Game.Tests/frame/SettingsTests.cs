/*
 * Covers the stored user switches, the developer and analytics flags, and the configuration record
 * sent back as JSON. The settings are static, so the constructor resets SettingsManager before
 * each test, and handlers or delegates set by a test are removed in a finally block. Order is
 * checked by handlers that look into the preferences at the moment they are called.
 */
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class SettingsTests : FrameTestBase
{
    public SettingsTests() => SettingsManager.Reset();

    [Fact]
    public void FreshInstallReadsEverySwitchAsOnAndStoresIt()
    {
        // Has to precede the reads, since reading a missing switch stores its default.
        Assert.False(PlayerPrefsCrypted.HasKey(UserSettings.SoundKey));

        Assert.True(UserSettings.Notifications && UserSettings.Music && UserSettings.Sound && UserSettings.Vibration);
        Assert.True(PlayerPrefsCrypted.GetBool(UserSettings.SoundKey));
        // One entry for each of the four switches read above.
        Assert.Equal(4, Store.Count);

        UserSettings.Sound = false;
        Assert.False(UserSettings.Sound);
    }

    [Fact]
    public void SwitchesRaiseTheirEventsAfterStoringAndNotificationsSwitchTheServiceFirst()
    {
        var trace = new List<string>();
        Action<bool> onNotifications = v => trace.Add("event:" + v + ":" + PlayerPrefsCrypted.GetBool(UserSettings.NotificationsKey));
        Action<bool> onMusic = v => trace.Add("music:" + v);
        UserSettings.NotificationsChange += onNotifications;
        UserSettings.MusicChange += onMusic;
        // Tracing HasKey shows the order: the service hears of the change while the key is still
        // missing, and the event comes once false is stored.
        UserSettings.LocalNotificationsSwitch = v => trace.Add("service:" + v + ":" + PlayerPrefsCrypted.HasKey(UserSettings.NotificationsKey));
        try
        {
            UserSettings.Notifications = false;
            UserSettings.Music = false;
            UserSettings.Vibration = false;
        }
        finally
        {
            UserSettings.NotificationsChange -= onNotifications;
            UserSettings.MusicChange -= onMusic;
            UserSettings.LocalNotificationsSwitch = null;
        }

        Assert.Equal(["service:False:False", "event:False:False", "music:False"], trace);
        Assert.False(UserSettings.Vibration);
    }

    [Fact]
    public void DeveloperFlagWaitsForTheServerWhileAnalyticsStayOffUntilAuthorisation()
    {
        // After a reset the account is not taken for a developer's, yet analytics are already held
        // back; only authorising an ordinary account releases them.
        Assert.False(SettingsManager.IsUserDev());
        Assert.True(SettingsManager.IsAnalyticsSuppressed());

        SettingsManager.ApplyAuthorization(isDeveloperAccount: false);
        Assert.False(SettingsManager.IsAnalyticsSuppressed());

        SettingsManager.ApplyAuthorization(isDeveloperAccount: true);
        Assert.True(SettingsManager.IsUserDev() && SettingsManager.IsAnalyticsSuppressed());
    }

    [Fact]
    public void ConfigurationRecordGoesBackWithItsKeysInOrderAndUnchangedFlags()
    {
        // The unknown key "Other" is dropped when the record is written, and the missing policy
        // flag comes out as false.
        var record = ConfigData.FromJson("""{"SentOutSorsRequest":true,"CompletedTutorialList":["ChooseSlot"],"Other":1}""");
        record.CompletedTutorialList.Add("LobbyBonuses");
        string? sent = null;
        ConfigData.SendConfigRequest = json => sent = json;
        try
        {
            record.SetConfigData();
        }
        finally
        {
            ConfigData.SendConfigRequest = null;
        }

        Assert.Equal("""{"GdprPolicyAccepted":false,"SentOutSorsRequest":true,"CompletedTutorialList":["ChooseSlot","LobbyBonuses"]}""", sent);
        // A missing list is read as empty, not null, so callers can add to it at once.
        Assert.Empty(ConfigData.FromJson("{}").CompletedTutorialList);
    }
}
