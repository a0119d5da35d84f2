namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>Which neighbours a grid node has.</summary>
public enum Connections
{
    directional4 = 0,
    directional8 = 1,
    directional8DontCutCorners = 2,
}
