namespace SlotClient.Game.Scenes.Lobby.Featured;

/// <summary>A featured slot as remembered: its name and when it may be scrolled to again (server time, seconds).</summary>
public sealed class FeatureSlotElement
{
    public string SlotName { get; set; } = string.Empty;

    public long NextShowTime { get; set; }
}
