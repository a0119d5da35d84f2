using SlotClient.Engine.Effects;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>
/// One fixed line between two points (the ends' world positions when ends are given), five screen pixels wide,
/// drawn while <see cref="IsVisible"/> is set; the points are read again every frame.
/// </summary>
public sealed class LineCoordinates : Component
{
    /// <summary>Width of the line in screen pixels.</summary>
    public const float WidthInPixels = 5f;

    public int LineId { get; set; }

    public Color LineColor { get; set; } = Color.Blue;

    public Transform? Tr1 { get; set; }

    public Transform? Tr2 { get; set; }

    public bool IsVisible { get; set; } = true;

    /// <summary>The line's points; the first two are drawn.</summary>
    public List<Vector3> LineCoord1 { get; } = [];

    /// <summary>The line, made at start under this object.</summary>
    public LineRenderer? Line { get; private set; }

    protected override void Start()
    {
        if (Tr1 is not null && Tr2 is not null)
        {
            LineCoord1.Add(Tr1.Position);
            LineCoord1.Add(Tr2.Position);
        }

        if (LineCoord1.Count < 2)
        {
            Log.Error("[LineCoordinates] Line " + LineId.ToString(CultureInfo.InvariantCulture) + " needs two points");
            Enabled = false;
            return;
        }

        var lineObject = new GameObject("Line" + LineId.ToString(CultureInfo.InvariantCulture), Transform) { Layer = GameObject.Layer };
        var line = lineObject.AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.StartColor = LineColor;
        line.EndColor = LineColor;
        var pixelsPerUnit = Camera.Main?.PixelsPerUnit ?? 100f;
        line.StartWidth = line.EndWidth = WidthInPixels / Math.Max(1f, pixelsPerUnit);
        line.SortingOrder = LinesDrawer.LineSortingOrder - 1;
        Line = line;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (Line is not { } line || LineCoord1.Count < 2)
        {
            return;
        }

        line.Enabled = IsVisible;
        line.SetPosition(0, LineCoord1[0]);
        line.SetPosition(1, LineCoord1[1]);
    }
}
