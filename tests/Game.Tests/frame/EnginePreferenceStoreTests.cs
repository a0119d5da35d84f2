/*
 * Runs two headless hosts one after the other on the same data directory to show that encrypted
 * preferences survive a restart. The first host writes and saves, the second reads the values back
 * and then wipes them.
 */
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class EnginePreferenceStoreTests
{
    [Fact]
    public void EncryptedEntriesPersistInTheEngineStoreAndDeleteAllKeepsTheDeviceId()
    {
        var dataDirectory = GameHost.CreateTempDataDirectory();
        string deviceId;
        using (var host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = dataDirectory }))
        {
            PlayerPrefsCrypted.Store = new EnginePreferenceStore();
            deviceId = host.Runtime.GetSystem<PlatformSystem>().Services.Device.DeviceId;
            PlayerPrefsCrypted.SetInt("ShowCount", 7);
            PlayerPrefsCrypted.SetString("login_type", "guest");
            Preferences.Save();
        }

        // PlayerPrefsCrypted.Store is static and is not set again, so the same store object has to
        // work with the preferences of whichever host is running.
        using (var host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = dataDirectory }))
        {
            Assert.Equal(7, PlayerPrefsCrypted.GetInt("ShowCount"));
            Assert.Equal("guest", PlayerPrefsCrypted.GetString("login_type"));

            PlayerPrefsCrypted.DeleteAll();
            Assert.Equal(0, PlayerPrefsCrypted.GetInt("ShowCount"));
            // The device identifier must come through DeleteAll unchanged, also across the
            // restart.
            Assert.Equal(deviceId, host.Runtime.GetSystem<PlatformSystem>().Services.Device.DeviceId);
        }
    }
}
