using SlotClient.Art.Stages;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>Builds a machine's row of five respin cells: numbered cells with their highlights, the last one showing the multiplier.</summary>
public static class RespinCellsBuilder
{
    private static readonly PaintedSprites Lamps = new("respin-lamp");

    /// <summary>Cells in a row.</summary>
    public const int Cells = 5;

    /// <summary>
    /// Builds the row under <paramref name="machine"/> at <paramref name="position"/>, the middle cell there and each
    /// next cell <paramref name="cellStep"/> further.
    /// </summary>
    public static T Build<T>(Transform machine, string name, Vector3 position, Vector3 cellStep, RespinCellsLook look)
        where T : RespinCellsControllerBase, new()
    {
        ArgumentNullException.ThrowIfNull(look);
        var root = new GameObject(name, machine);
        root.Transform.LocalPosition = position;
        var cells = root.AddComponent<T>();
        var off = Lamp(look.Width, look.Height, look.Off, false);
        var on = Lamp(look.Width, look.Height, look.On, true);
        for (var i = 0; i < Cells; i++)
        {
            var cell = new GameObject("Cell " + i.ToString(CultureInfo.InvariantCulture), root.Transform);
            cell.Transform.LocalPosition = (i - 2) * cellStep;
            var back = cell.AddComponent<SpriteRenderer>();
            back.Sprite = off;
            back.SortingOrder = look.SortingOrder;
            var highlight = new GameObject("Highlight", cell.Transform).AddComponent<SpriteRenderer>();
            highlight.Sprite = on;
            highlight.SortingOrder = look.SortingOrder + 1;
            cells.HighLights.Add(highlight);
            var text = new GameObject("Label", cell.Transform);
            text.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
            var label = text.AddComponent<TextLabel>();
            label.Size = look.LabelSize;
            label.Color = look.Ink;
            label.SortingOrder = look.SortingOrder + 2;
            label.Text = i + 1 < Cells ? (i + 1).ToString(CultureInfo.InvariantCulture) : cells.FormatMultiplier(cells.Multiplier);
            cells.Texts.Add(text);
            if (i + 1 == Cells)
            {
                cells.LastMultiplierText = label;
            }
        }

        return cells;
    }

    // The cells are lamps set in the machine, in its row's colours; a plain box read as unfinished.
    private static Sprite Lamp(int width, int height, Color colour, bool lit)
    {
        var (r, g, b, _) = colour.ToBytes();
        var rgb = ((uint)r << 16) | ((uint)g << 8) | b;
        return Lamps.Get(string.Create(CultureInfo.InvariantCulture, $"{rgb:X6}-{lit}-{width}x{height}"), () => RespinLampPainter.Lamp(width, height, rgb, lit));
    }
}
