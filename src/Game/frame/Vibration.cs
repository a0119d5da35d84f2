using SlotClient.Engine.Platform;
using SlotClient.Engine.Runtime;

namespace SlotClient.Game.Frame;

/// <summary>The device's vibration, honouring the player's vibration switch.</summary>
public static class Vibration
{
    /// <summary>A long vibration (the device's only one on desktop), when the vibration switch is on.</summary>
    public static void VibrateLong()
    {
        if (UserSettings.Vibration)
        {
            EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Vibration.Vibrate();
        }
    }
}
