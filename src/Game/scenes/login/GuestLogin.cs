using SlotClient.Engine.Platform;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Settings;

using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Scenes.Login;

/// <summary>A player known by this device: the hash of the device id, stored on first use and kept from then on.</summary>
public sealed class GuestLogin : AbstractLogin
{
    /// <summary>Encrypted preference with the guest hash.</summary>
    public const string UdidKey = "udid";

    public override LoginType LoginType => LoginType.Guest;

    public override LoginType LoginTypeForRequest => LoginType.Guest;

    /// <summary>The stored hash; on the first log-in the device id's hash, stored at once.</summary>
    public override string GetHash()
    {
        var deviceId = EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Device.DeviceId;
        var hash = MD5Helper.CreateHash(deviceId);
        if (PlayerPrefsCrypted.HasKey(UdidKey))
        {
            return PlayerPrefsCrypted.GetString(UdidKey);
        }

        PlayerPrefsCrypted.SetString(UdidKey, hash);
        PlayerPrefsCrypted.Save();
        return hash;
    }
}
