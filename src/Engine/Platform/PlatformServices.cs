using SlotClient.Engine.Preferences;

namespace SlotClient.Engine.Platform;

/// <summary>The platform parts put together; <see cref="CreateDesktop"/> gives those of a desktop computer.</summary>
public sealed class PlatformServices : IPlatformServices
{
    public PlatformServices(IDeviceInfo device, IVibration vibration, IClipboard clipboard, IUrlOpener urls, ILocalNotifications notifications, IDeviceSettings settings)
    {
        Device = device ?? throw new ArgumentNullException(nameof(device));
        Vibration = vibration ?? throw new ArgumentNullException(nameof(vibration));
        Clipboard = clipboard ?? throw new ArgumentNullException(nameof(clipboard));
        Urls = urls ?? throw new ArgumentNullException(nameof(urls));
        Notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        Settings = settings ?? throw new ArgumentNullException(nameof(settings));
    }

    /// <summary>A desktop's services for a runtime: device id in its preferences, system URL opener, in-memory clipboard and notifications, settings applied to the runtime.</summary>
    public static PlatformServices CreateDesktop(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return new PlatformServices(
            new DesktopDeviceInfo(runtime.GetSystem<PreferencesSystem>().Store, runtime.Options.AppVersion),
            new RecordingVibration(),
            new MemoryClipboard(),
            new SystemUrlOpener(),
            new LocalNotificationSchedule(),
            new DeviceSettings(runtime));
    }

    public IDeviceInfo Device { get; }

    public IVibration Vibration { get; }

    public IClipboard Clipboard { get; }

    public IUrlOpener Urls { get; }

    public ILocalNotifications Notifications { get; }

    public IDeviceSettings Settings { get; }
}
