using SlotClient.Engine.Platform;

namespace SlotClient.Game.Frame.Core;

/// <summary>The device identifier the login sends, in the form the server knows from the mobile clients.</summary>
public static class IdManager
{
    public const string Prefix = "androidId_";

    /// <summary>What the log shows in place of the identifier.</summary>
    public const string Masked = "***";

    /// <summary>The prefix followed by this installation's identifier.</summary>
    public static string GetId()
    {
        var id = EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Device.DeviceId;

        // The value itself is masked: it names the player's device.
        Log.Info("[IdManager] ANDROID_ID = " + Masked);
        return Prefix + id;
    }
}
