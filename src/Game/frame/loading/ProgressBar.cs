/*
 * Keeps the latest value of each label and publishes their mean: SetProgress recomputes it and
 * raises ProgressChanged, and Clear empties the map for another round.
 */
namespace SlotClient.Game.Frame.Loading;

/// <summary>The process-wide aggregate of labelled partial progress (mean, in percent).</summary>
public sealed class ProgressBar
{
    private static ProgressBar? _instance;
    private readonly Dictionary<string, float> _progressMap = new(StringComparer.Ordinal);

    public static ProgressBar Instance => _instance ??= new ProgressBar();

    /// <summary>Raised with every new aggregate (also when forced to the same value).</summary>
    public event Action<float>? ProgressChanged;

    /// <summary>
    /// Reads 0 until the first SetProgress or Clear.
    /// </summary>
    public float Progress { get; private set; }

    public void SetProgress(string label, float value)
    {
        if (_progressMap.TryGetValue(label, out var old) && old == value)
        {
            return;
        }

        _progressMap[label] = value;
        var sum = 0f;
        foreach (var entry in _progressMap.Values)
        {
            sum += entry;
        }

        // Values are fractions: 0.5 and 0.25 give 0.75 * 100 / 2 = 37.5. A new label raises the
        // divisor, so adding one at 0 lowers the mean.
        Progress = (float)Math.Round(sum * 100f / _progressMap.Count, 2, MidpointRounding.ToEven);
        ProgressChanged?.Invoke(Progress);
    }

    public bool HaveProgress(string label) => _progressMap.ContainsKey(label);

    public void Clear()
    {
        _progressMap.Clear();
        // The resting value is 10, not 0, and listeners hear of it only if it changed.
        if (Progress != 10f)
        {
            Progress = 10f;
            ProgressChanged?.Invoke(Progress);
        }
    }

    public void ReportProgress()
    {
        foreach (var (label, value) in _progressMap)
        {
            Log.Info($"[ProgressBar] Progress of {label} = {value}");
        }
    }
}
