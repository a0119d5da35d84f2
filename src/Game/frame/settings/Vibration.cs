using SlotClient.Engine.Platform;

namespace SlotClient.Game.Frame.Settings;

/// <summary>The device's vibration, honouring the player's vibration switch.</summary>
public static class Vibration
{
    /// <summary>A short pulse (the reel stops), when the vibration switch is on; desktop motors have one length only.</summary>
    public static void VibrateShort(int milliseconds)
    {
        if (milliseconds > 0 && UserSettings.Vibration)
        {
            Device.Vibrate();
        }
    }

    /// <summary>A long vibration (the device's standard one), when the vibration switch is on.</summary>
    public static void VibrateLong()
    {
        if (UserSettings.Vibration)
        {
            Device.Vibrate();
        }
    }

    private static IVibration Device => EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Vibration;
}
