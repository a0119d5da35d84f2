namespace SlotClient.Game.Frame.Loading;

/// <summary>One sound of a downloaded event's content.</summary>
public sealed class UniversalAudioItem
{
    public UniversalAudioItem(string eventName, string name)
    {
        EventName = eventName;
        Name = name;
    }

    public string EventName { get; }

    /// <summary>The file name without its extension.</summary>
    public string Name { get; }

    /// <summary>The loaded sound; null until loaded or when loading failed.</summary>
    public AudioClip? Clip { get; set; }
}
