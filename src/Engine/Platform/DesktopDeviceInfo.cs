using System.Runtime.InteropServices;
using SlotClient.Engine.Preferences;

namespace SlotClient.Engine.Platform;

/// <summary>Device facts of a desktop computer; the device id is a GUID made on first use and kept in the preferences.</summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    /// <summary>Preference key of the stored device id.</summary>
    public const string DeviceIdKey = "engine.device_id";

    private readonly PreferenceStore _preferences;
    private string? _deviceId;
    private string? _model;

    public DesktopDeviceInfo(PreferenceStore preferences, string appVersion)
    {
        _preferences = preferences ?? throw new ArgumentNullException(nameof(preferences));
        AppVersion = appVersion ?? throw new ArgumentNullException(nameof(appVersion));
    }

    /// <summary>"Linux" on Linux, "Windows" on Windows, "OSX" elsewhere.</summary>
    public static string CurrentPlatformName =>
        System.OperatingSystem.IsLinux() ? "Linux" : System.OperatingSystem.IsWindows() ? "Windows" : "OSX";

    public string DeviceId
    {
        get
        {
            if (_deviceId is not null)
            {
                return _deviceId;
            }

            var stored = _preferences.GetString(DeviceIdKey);
            if (!Guid.TryParseExact(stored, "N", out _))
            {
                stored = Guid.NewGuid().ToString("N");
                _preferences.SetString(DeviceIdKey, stored);

                // Saved at once: an id that changed after a crash would look like a new device to the server.
                _preferences.Save();
            }

            return _deviceId = stored;
        }
    }

    public string DeviceModel => _model ??= ReadModel();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int SystemMemoryMb => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public string AppVersion { get; }

    public string PlatformName => CurrentPlatformName;

    public TimeSpan TimeZoneOffset => TimeZoneInfo.Local.GetUtcOffset(DateTimeOffset.UtcNow);

    private static string ReadModel()
    {
        if (System.OperatingSystem.IsLinux())
        {
            try
            {
                var name = File.ReadAllText("/sys/devices/virtual/dmi/id/product_name").Trim();
                if (name.Length > 0)
                {
                    return name;
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // Not every machine exposes it; the generic name below serves.
            }
        }

        return $"Desktop {RuntimeInformation.OSArchitecture}";
    }
}
