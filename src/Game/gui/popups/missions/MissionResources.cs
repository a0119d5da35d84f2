namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>The pictures of one mission kind: dimmed for a completed mission, bright for an open one.</summary>
public sealed class MissionResources
{
    public string Name { get; init; } = string.Empty;

    public string Type { get; init; } = string.Empty;

    public Sprite? DisableImage { get; init; }

    public Sprite? EnableImage { get; init; }
}
