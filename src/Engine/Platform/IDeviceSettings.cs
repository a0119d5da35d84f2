namespace SlotClient.Engine.Platform;

/// <summary>Device-wide switches the game sets at start-up.</summary>
public interface IDeviceSettings
{
    /// <summary>Whether the screen is kept from sleeping while the game runs.</summary>
    bool ScreenNeverSleeps { get; set; }

    /// <summary>Frames per second to aim for.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Graphics quality level, 0 (lowest) to 5.</summary>
    int QualityLevel { get; set; }

    /// <summary>Disk the bundle cache may use, in bytes.</summary>
    long BundleCacheLimitBytes { get; set; }
}
