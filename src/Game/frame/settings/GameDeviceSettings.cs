using SlotClient.Engine.Platform;

namespace SlotClient.Game.Frame.Settings;

/// <summary>The device settings the game runs with, applied at start-up and again by the login scene.</summary>
public static class GameDeviceSettings
{
    /// <summary>Disk the bundle cache may use: 1 GiB.</summary>
    public const long BundleCacheLimitBytes = 1_073_741_824L;

    /// <summary>Frames per second the game aims for.</summary>
    public const int TargetFrameRate = 60;

    /// <summary>Below this much memory (MB) the device runs at the lowest quality level.</summary>
    public const int LowMemoryMb = 541;

    /// <summary>
    /// The screen stays awake, the bundle cache may use 1 GiB, 60 frames a second, one pointer only, and quality 0 on
    /// devices with less than 541 MB of memory (5 otherwise). The log stays on: it is the desktop's only record.
    /// </summary>
    public static void Apply(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var services = runtime.GetSystem<PlatformSystem>().Services;
        var settings = services.Settings;
        settings.ScreenNeverSleeps = true;
        settings.BundleCacheLimitBytes = BundleCacheLimitBytes;
        settings.TargetFrameRate = TargetFrameRate;
        runtime.Input.MultiTouchEnabled = false;
        settings.QualityLevel = services.Device.SystemMemoryMb < LowMemoryMb ? 0 : DeviceSettings.MaximumQualityLevel;
    }
}
