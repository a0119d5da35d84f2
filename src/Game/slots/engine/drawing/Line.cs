using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>One pay line of the machine: its number, colour and the row it passes on each reel, with its strokes while shown.</summary>
public sealed class Line
{
    private string? _partName;
    private int _partNameId;

    /// <summary>The line's number.</summary>
    public int Id { get; set; }

    /// <summary>The line's colour.</summary>
    public Color Color { get; set; }

    /// <summary>For each reel from the left, the row number the line passes (1 the top row).</summary>
    public List<int> Rows { get; } = [];

    /// <summary>Name of the line's stroke objects, made once.</summary>
    public string PartName
    {
        get
        {
            if (_partName is null || _partNameId != Id)
            {
                _partNameId = Id;
                _partName = "Line " + Id.ToString(System.Globalization.CultureInfo.InvariantCulture) + " part";
            }

            return _partName;
        }
    }

    /// <summary>The strokes while the line is shown.</summary>
    public List<LinePart> Parts { get; } = [];

    /// <summary>The spark trails while the line is shown, one per stroke.</summary>
    public List<LineParticles> Particles { get; } = [];

    /// <summary>The growth tweens while the line is drawn; killed when it is cleared.</summary>
    internal List<SlotClient.Engine.Tweening.Tween> Growth { get; } = [];
}
