namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>How a machine draws its respin cells: the cell's size in pixels, its colours off and lit, the label's ink and size, and the sorting order of the cell's back (highlight and label above it).</summary>
public sealed record RespinCellsLook(int Width, int Height, Color Off, Color On, Color Ink, float LabelSize, int SortingOrder);
