namespace SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

/// <summary>A reel that can drop its bottom row: every cell moves down one row, the hidden top cell enters and the reel ends at rest.</summary>
public interface ILastRowRemover
{
    /// <summary>Drops the cells by one row; a reel that is not at rest keeps its state and is left as it is.</summary>
    void ExplodeIcons();
}
