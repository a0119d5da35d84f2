using SlotClient.Engine.Platform;

using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Scenes.Login;

/// <summary>A player known by this device: the hash of the device id, stored on first use and kept from then on.</summary>
public sealed class GuestLogin : AbstractLogin
{
    /// <summary>Encrypted preference with the guest hash.</summary>
    public const string UdidKey = "udid";

    public override LoginType LoginType => LoginType.Guest;

    public override LoginType LoginTypeForRequest => LoginType.Guest;

    /// <summary>
    /// The stored hash; on the first log-in, or when the stored one cannot be read or is empty, the device id's hash,
    /// stored at once. The device id does not change, so a hash computed again names the same player.
    /// </summary>
    public override string GetHash()
    {
        if (PlayerPrefsCrypted.HasKey(UdidKey))
        {
            var stored = PlayerPrefsCrypted.GetString(UdidKey);
            if (stored.Length > 0)
            {
                return stored;
            }

            Log.Warning("[GuestLogin] The stored guest hash cannot be read; it is computed again from the device id");
        }

        var deviceId = EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Device.DeviceId;
        var hash = MD5Helper.CreateHash(deviceId);
        PlayerPrefsCrypted.SetString(UdidKey, hash);
        PlayerPrefsCrypted.Save();
        return hash;
    }
}
