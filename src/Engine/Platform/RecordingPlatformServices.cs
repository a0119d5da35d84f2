namespace SlotClient.Engine.Platform;

/// <summary>Platform services for tests: set device facts, and every call kept for assertions; nothing leaves the process.</summary>
public sealed class RecordingPlatformServices : IPlatformServices
{
    public FakeDeviceInfo Device { get; } = new();

    public RecordingVibration Vibration { get; } = new();

    public MemoryClipboard Clipboard { get; } = new();

    public RecordingUrlOpener Urls { get; } = new();

    public LocalNotificationSchedule Notifications { get; } = new();

    public DeviceSettings Settings { get; } = new();

    IDeviceInfo IPlatformServices.Device => Device;

    IVibration IPlatformServices.Vibration => Vibration;

    IClipboard IPlatformServices.Clipboard => Clipboard;

    IUrlOpener IPlatformServices.Urls => Urls;

    ILocalNotifications IPlatformServices.Notifications => Notifications;

    IDeviceSettings IPlatformServices.Settings => Settings;
}
