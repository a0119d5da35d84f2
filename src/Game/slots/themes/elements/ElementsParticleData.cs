using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// The transition effect of an exploding cell, from where the cell stands in its icon and how tall that icon is: the
/// rest of a tall icon is swept towards the cells that stay.
/// </summary>
public sealed class ElementsParticleData
{
    public ElementsParticleData(BigIconPosition bigIconPosition, IconSizeType iconSizeType)
    {
        Direction = (iconSizeType, bigIconPosition) switch
        {
            (IconSizeType.Triple, BigIconPosition.Bottom) => ParticleDirectionType.DoubleUp,
            (IconSizeType.Triple, BigIconPosition.Center) => ParticleDirectionType.UpDown,
            (IconSizeType.Triple, BigIconPosition.Top) => ParticleDirectionType.DoubleDown,
            (IconSizeType.Double, BigIconPosition.Bottom) => ParticleDirectionType.SingleUp,
            (IconSizeType.Double, BigIconPosition.Top) => ParticleDirectionType.SingleDown,
            _ => ParticleDirectionType.None,
        };
    }

    public ParticleDirectionType Direction { get; }

    /// <summary>
    /// The size of the icon a cell of a bottom-first reel belongs to: a bottom part is always a triple's; a drawn
    /// cell is a triple's when a bottom part lies under it (a double's drawn cell counts as single); a top part is a
    /// triple's when a bottom part lies two under it, else a double's.
    /// </summary>
    public static IconSizeType SizeOf(IReadOnlyList<Icon> cells, int index)
    {
        ArgumentNullException.ThrowIfNull(cells);
        if (index < 0 || index >= cells.Count)
        {
            return IconSizeType.Single;
        }

        return PositionAt(cells, index) switch
        {
            BigIconPosition.Bottom => IconSizeType.Triple,
            BigIconPosition.Center => index >= 1 && PositionAt(cells, index - 1) == BigIconPosition.Bottom ? IconSizeType.Triple : IconSizeType.Single,
            BigIconPosition.Top when index >= 2 && PositionAt(cells, index - 2) == BigIconPosition.Bottom => IconSizeType.Triple,
            BigIconPosition.Top => index >= 1 ? IconSizeType.Double : IconSizeType.Single,
            _ => IconSizeType.Single,
        };
    }

    private static BigIconPosition PositionAt(IReadOnlyList<Icon> cells, int index) =>
        cells[index] is ElementsIcon cell ? cell.BigIconPosition : BigIconPosition.Center;
}
