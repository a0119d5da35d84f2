using SlotClient.Engine.Bundles;

namespace SlotClient.Engine.Platform;

/// <summary>
/// Device switches: kept as set, and when bound to a runtime the frame rate and bundle-cache limit take
/// effect there. The screen-sleep and quality switches are flags the renderer may read.
/// </summary>
public sealed class DeviceSettings : IDeviceSettings
{
    /// <summary>Highest quality level.</summary>
    public const int MaximumQualityLevel = 5;

    private readonly EngineRuntime? _runtime;
    private int _targetFrameRate;
    private int _qualityLevel = MaximumQualityLevel;
    private long _bundleCacheLimitBytes = AssetBundleSystem.DefaultCacheLimitBytes;

    /// <summary>Settings that only keep what is set.</summary>
    public DeviceSettings()
    {
        _targetFrameRate = 60;
    }

    /// <summary>Settings that apply to a runtime.</summary>
    public DeviceSettings(EngineRuntime runtime)
    {
        _runtime = runtime ?? throw new ArgumentNullException(nameof(runtime));
        _targetFrameRate = runtime.TargetFrameRate;
        _bundleCacheLimitBytes = runtime.GetSystem<AssetBundleSystem>().CacheLimitBytes;
    }

    public bool ScreenNeverSleeps { get; set; }

    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            _targetFrameRate = value;
            if (_runtime is not null)
            {
                _runtime.TargetFrameRate = value;
            }
        }
    }

    public int QualityLevel
    {
        get => _qualityLevel;
        set => _qualityLevel = Math.Clamp(value, 0, MaximumQualityLevel);
    }

    public long BundleCacheLimitBytes
    {
        get => _bundleCacheLimitBytes;
        set
        {
            _bundleCacheLimitBytes = Math.Max(0, value);
            if (_runtime is not null)
            {
                _runtime.GetSystem<AssetBundleSystem>().CacheLimitBytes = _bundleCacheLimitBytes;
            }
        }
    }
}
