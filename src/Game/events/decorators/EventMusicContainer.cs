namespace SlotClient.Game.Events.Decorators;

/// <summary>Carried by event assets that bring their own lobby music.</summary>
public sealed class EventMusicContainer : Component
{
    public AudioClip? EventMusic { get; set; }
}
