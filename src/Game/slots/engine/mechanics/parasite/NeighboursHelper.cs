namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>Neighbour offsets as triples (row offset, reel offset, direction); +1 row is one row down, +1 reel one reel right.</summary>
public static class NeighboursHelper
{
    /// <summary>The eight neighbours, diagonals first.</summary>
    public static readonly int[] AroundOffsetArray =
    [
        1, 1, (int)Direction.RightDown,
        -1, -1, (int)Direction.LeftUp,
        1, -1, (int)Direction.LeftDown,
        -1, 1, (int)Direction.RightUp,
        1, 0, (int)Direction.Down,
        -1, 0, (int)Direction.Up,
        0, 1, (int)Direction.Right,
        0, -1, (int)Direction.Left,
    ];

    /// <summary>One and two rows above and below.</summary>
    public static readonly int[] VerticalOffsetArray =
    [
        1, 0, (int)Direction.Down,
        -1, 0, (int)Direction.Up,
        2, 0, (int)Direction.Down,
        -2, 0, (int)Direction.Up,
    ];
}
