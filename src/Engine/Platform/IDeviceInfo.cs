namespace SlotClient.Engine.Platform;

/// <summary>Facts about the device and installation the game reports or decides by.</summary>
public interface IDeviceInfo
{
    /// <summary>An identifier of this installation, made once and kept; never log it.</summary>
    string DeviceId { get; }

    /// <summary>The device's model name.</summary>
    string DeviceModel { get; }

    /// <summary>The operating system as text.</summary>
    string OperatingSystem { get; }

    /// <summary>Memory of the device, in megabytes.</summary>
    int SystemMemoryMb { get; }

    /// <summary>Version of the application.</summary>
    string AppVersion { get; }

    /// <summary>"Linux", "Windows" or "OSX".</summary>
    string PlatformName { get; }

    /// <summary>Offset of the local time zone from UTC at the current moment.</summary>
    TimeSpan TimeZoneOffset { get; }

    /// <summary>The whole hours of <see cref="TimeZoneOffset"/>, minutes dropped (+5:30 gives 5, -3:30 gives -3).</summary>
    int TimeZoneOffsetHours => (int)TimeZoneOffset.TotalHours;
}
