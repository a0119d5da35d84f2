namespace SlotClient.Engine.Platform;

/// <summary>What the game asks of the device, each part behind its own interface so tests and hosts can swap it.</summary>
public interface IPlatformServices
{
    IDeviceInfo Device { get; }

    IVibration Vibration { get; }

    IClipboard Clipboard { get; }

    IUrlOpener Urls { get; }

    ILocalNotifications Notifications { get; }

    IDeviceSettings Settings { get; }
}
