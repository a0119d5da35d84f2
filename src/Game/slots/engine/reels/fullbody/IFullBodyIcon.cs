namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>A cell that can be one part of a symbol three cells tall; the tall picture is drawn by its centre cell.</summary>
public interface IFullBodyIcon
{
    /// <summary>The cell is part of a tall symbol.</summary>
    bool IsBigIcon { get; set; }

    /// <summary>Which part of the tall symbol it is.</summary>
    BigIconPosition BigIconPosition { get; set; }
}
