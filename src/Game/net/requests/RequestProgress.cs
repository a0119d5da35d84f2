namespace SlotClient.Game.Net.Requests;

/// <summary>Where requests report their transfer progress by label; the loader's progress display installs the sink.</summary>
public static class RequestProgress
{
    /// <summary>Takes (label, progress 0..1) and sets that label's progress when it has one.</summary>
    public static Action<string, float>? Sink { get; set; }

    public static void Report(string label, float progress) => Sink?.Invoke(label, progress);
}
