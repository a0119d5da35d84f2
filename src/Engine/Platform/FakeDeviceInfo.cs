/*
 * Holds device facts in plain settable properties with fixed starting values, so nothing is read
 * from the machine; the time zone offset starts at zero, meaning UTC.
 */
namespace SlotClient.Engine.Platform;

/// <summary>Device facts set by a test.</summary>
public sealed class FakeDeviceInfo : IDeviceInfo
{
    public string DeviceId { get; set; } = "00000000000000000000000000000001";

    public string DeviceModel { get; set; } = "Test Device";

    public string OperatingSystem { get; set; } = "Test OS 1.0";

    public int SystemMemoryMb { get; set; } = 4096;

    public string AppVersion { get; set; } = "1.0.0";

    public string PlatformName { get; set; } = "Linux";

    public TimeSpan TimeZoneOffset { get; set; }
}
