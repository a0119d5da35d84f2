namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// One entry of a scene's request list: its progress label and how to send it. Sending returns the game event
/// whose finish ends the request, or null when the queue dropped it as a duplicate (then it counts as finished).
/// </summary>
public sealed class LoadRequest(string label, Func<GameEvent?> send, string? assetBundleName = null)
{
    public string Label { get; } = label;

    public Func<GameEvent?> Send { get; } = send;

    /// <summary>The bundle a bundle request fetches; null for server requests.</summary>
    public string? AssetBundleName { get; } = assetBundleName;

    /// <summary>Set by the caller when the request's answer is the scene bundle the loader asked for.</summary>
    public Action<Engine.Bundles.AssetBundle>? OnBundle { get; set; }
}
