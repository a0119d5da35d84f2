using SlotClient.Art;
using SlotClient.Contracts.Slots;
using SlotClient.Engine.Effects;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>Paints pay lines over the reels as glowing strokes that grow from both outer edges of the window towards the middle reel.</summary>
public class LinesDrawer : Singleton<LinesDrawer>
{
    /// <summary>Sorting order of a line's glow; the core and spark lie just above it.</summary>
    public const int LineSortingOrder = 4;

    private static readonly Color[] Palette =
    [
        new(1f, 0.84f, 0.2f), new(0.2f, 0.9f, 1f), new(1f, 0.3f, 0.45f), new(0.45f, 1f, 0.35f), new(0.85f, 0.45f, 1f),
        new(1f, 0.6f, 0.15f), new(0.35f, 0.6f, 1f), new(1f, 0.45f, 0.85f), new(0.7f, 1f, 0.9f), new(1f, 1f, 0.55f),
    ];

    private readonly Stack<LinePart> _free = new();
    private readonly Stack<LineParticles> _freeTrails = new();
    private readonly List<Line> _currentLines = [];
    private Line? _currentLine;
    private Sprite? _stroke;
    private Sprite? _dot;

    /// <summary>Horizontal position of each reel's centre, in the drawer's space.</summary>
    public List<float> ColumnPositions { get; } = [];

    /// <summary>Vertical position of each row number (entry 1 the top row; entry 0 unused).</summary>
    public List<float> RowPositions { get; } = [];

    /// <summary>Depth of all strokes.</summary>
    public float ZPosition { get; set; }

    /// <summary>Stroke width.</summary>
    public float LineWidth { get; set; } = 0.09f;

    /// <summary>Seconds one part takes to grow.</summary>
    public float Speed { get; set; } = 0.12f;

    /// <summary>How far beyond the outer reels' centres a line starts.</summary>
    public float OutOfBorderOffset { get; set; } = 2f;

    /// <summary>Every line of the machine.</summary>
    public List<Line> Lines { get; } = [];

    /// <summary>The line shown by <see cref="ShowLine"/>, if any.</summary>
    public Line? CurrentLine => _currentLine;

    /// <summary>The lines shown by <see cref="ShowLines"/>.</summary>
    public IReadOnlyList<Line> CurrentLines => _currentLines;

    /// <summary>Shows the line with this <see cref="Line.Id"/> alone, clearing the single line shown before.</summary>
    public void ShowLine(int id)
    {
        HideLine();
        var line = FindLine(id);
        if (line is not null)
        {
            CreateAnimation(line);
            _currentLine = line;
        }
    }

    /// <summary>Shows the lines numbered by zero-based index + 1, clearing the set shown before.</summary>
    public void ShowLines(int[] linesId)
    {
        ArgumentNullException.ThrowIfNull(linesId);
        HideLines();
        _currentLines.Clear();
        for (var i = 0; i < linesId.Length; i++)
        {
            AddToCurrent(FindLine(linesId[i] + 1));
        }
    }

    /// <summary>Shows one winning line alone, learning its rows from the answer when the machine does not list it.</summary>
    public void ShowPayline(Payline payline)
    {
        ArgumentNullException.ThrowIfNull(payline);
        EnsureLine(payline);
        HideLines();
        ShowLine(payline.id);
    }

    /// <summary>Shows every winning line together, learning their rows from the answer where needed.</summary>
    public void ShowPaylines(Payline[] paylines)
    {
        ArgumentNullException.ThrowIfNull(paylines);
        HideLine();
        HideLines();
        _currentLines.Clear();
        for (var i = 0; i < paylines.Length; i++)
        {
            EnsureLine(paylines[i]);
            AddToCurrent(FindLine(paylines[i].id));
        }
    }

    /// <summary>Clears the single line.</summary>
    public void HideLine()
    {
        if (_currentLine is not null)
        {
            Clear(_currentLine);
            _currentLine = null;
        }
    }

    /// <summary>Clears every line of the set.</summary>
    public void HideLines()
    {
        for (var i = 0; i < _currentLines.Count; i++)
        {
            Clear(_currentLines[i]);
        }
    }

    /// <summary>The first line with that id, or null.</summary>
    public Line? FindLine(int id)
    {
        for (var i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].Id == id)
            {
                return Lines[i];
            }
        }

        return null;
    }

    /// <summary>Draws a line: the left half from beyond the first reel and the right half from beyond the last, both towards the middle reel.</summary>
    public void CreateAnimation(Line line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (line.Rows.Count < 5 || ColumnPositions.Count < 5)
        {
            return;
        }

        Clear(line);
        var left = Tween.Sequence().SetLink(this);
        left.Append(AddPart(line, -1, 0)).Append(AddPart(line, 0, 1)).Append(AddPart(line, 1, 2));
        var right = Tween.Sequence().SetLink(this);
        right.Append(AddPart(line, 5, 4)).Append(AddPart(line, 4, 3)).Append(AddPart(line, 3, 2));
        line.Growth.Add(left);
        line.Growth.Add(right);
    }

    /// <summary>Makes one part of a line and returns its growth tween.</summary>
    public Tween AddPart(Line line, int startColumn, int finishColumn)
    {
        ArgumentNullException.ThrowIfNull(line);
        var part = TakePart();
        part.GameObject.Name = line.PartName;
        line.Parts.Add(part);
        var finishRow = line.Rows[finishColumn];
        Vector3 start;
        if (startColumn < 0 || startColumn == line.Rows.Count)
        {
            var offset = startColumn < 0 ? -OutOfBorderOffset : OutOfBorderOffset;
            start = new Vector3(ColumnPositions[finishColumn] + offset, RowY(finishRow), ZPosition);
        }
        else
        {
            start = new Vector3(ColumnPositions[startColumn], RowY(line.Rows[startColumn]), ZPosition);
        }

        var finish = new Vector3(ColumnPositions[finishColumn], RowY(finishRow), ZPosition);
        var trail = TakeTrail();
        line.Particles.Add(trail);
        trail.Place(start, finish, line.Color);
        return part.Move(start, finish, line.Color, LineWidth, Speed);
    }

    /// <summary>Destroys nothing: the strokes of a line go back to the drawer's pool.</summary>
    public void Clear(Line line)
    {
        ArgumentNullException.ThrowIfNull(line);
        for (var i = 0; i < line.Growth.Count; i++)
        {
            line.Growth[i].Kill();
        }

        line.Growth.Clear();
        for (var i = 0; i < line.Parts.Count; i++)
        {
            var part = line.Parts[i];
            if (IsAlive(part))
            {
                part.GameObject.SetActive(false);
                _free.Push(part);
            }
        }

        line.Parts.Clear();
        for (var i = 0; i < line.Particles.Count; i++)
        {
            var trail = line.Particles[i];
            if (IsAlive(trail))
            {
                trail.Stop();
                trail.GameObject.SetActive(false);
                _freeTrails.Push(trail);
            }
        }

        line.Particles.Clear();
    }

    /// <summary>Lists the thirty pay lines the server pays along, each in its own colour, so the machine draws every line from its own table.</summary>
    public void AddSharedPayLines()
    {
        for (var id = 1; id <= PayLineTable.Count; id++)
        {
            if (FindLine(id) is not null)
            {
                continue;
            }

            var line = new Line { Id = id, Color = ColorOf(id) };
            line.Rows.AddRange(PayLineTable.RowsOf(id));
            Lines.Add(line);
        }
    }

    /// <summary>Adds a line learnt from an answer's pay line when no line with its id is listed.</summary>
    public void EnsureLine(Payline payline)
    {
        ArgumentNullException.ThrowIfNull(payline);
        if (FindLine(payline.id) is not null || payline.positions is not { Count: >= 5 } positions)
        {
            return;
        }

        var line = new Line { Id = payline.id, Color = ColorOf(payline.id) };
        line.Rows.AddRange(positions);
        Lines.Add(line);
    }

    /// <summary>The colour of a line number.</summary>
    public static Color ColorOf(int id) => Palette[((id % Palette.Length) + Palette.Length) % Palette.Length];

    protected override void OnDestroy()
    {
        HideLine();
        HideLines();
        ClearInstance();
        base.OnDestroy();
    }

    private void AddToCurrent(Line? line)
    {
        if (line is null)
        {
            return;
        }

        CreateAnimation(line);
        _currentLines.Add(line);
    }

    private float RowY(int row) => row >= 0 && row < RowPositions.Count ? RowPositions[row] : 0f;

    private LinePart TakePart()
    {
        if (_free.Count > 0)
        {
            var pooled = _free.Pop();
            pooled.GameObject.SetActive(true);
            return pooled;
        }

        _stroke ??= StrokeSprite();
        _dot ??= DotSprite();
        var partObject = new GameObject("Line part", Transform);
        var part = partObject.AddComponent<LinePart>();
        part.Glow = Stroke("Glow", partObject.Transform, LineSortingOrder);
        part.Core = Stroke("Core", partObject.Transform, LineSortingOrder + 1);
        part.Joint = Dot("Joint", partObject.Transform, LineSortingOrder + 1, LineWidth * 1.1f);
        part.Spark = Dot("Spark", partObject.Transform, LineSortingOrder + 2, LineWidth * 3.2f);
        part.SpriteLength = _stroke.WorldSize.X;
        part.SpriteHeight = _stroke.WorldSize.Y;
        return part;
    }

    private LineParticles TakeTrail()
    {
        if (_freeTrails.Count > 0)
        {
            var pooled = _freeTrails.Pop();
            pooled.GameObject.SetActive(true);
            return pooled;
        }

        var trailObject = new GameObject("Line sparks", Transform);
        var trail = trailObject.AddComponent<LineParticles>();
        var sparks = trailObject.AddComponent<ParticleEmitter>();
        sparks.PlayOnAwake = false;
        sparks.Looping = true;
        sparks.EmissionRate = 10f;
        sparks.MaxParticles = 48;
        sparks.StartSpeed = LineParticles.SparkSpeed;
        sparks.Direction = Vector2.UnitX;
        sparks.SpreadAngle = 0f;
        sparks.StartSize = LineWidth * 3f;
        sparks.SizeOverLifetimeEnd = 0.3f;
        sparks.ColorOverLifetime = new ColorGradient(Color.White, new Color(1f, 1f, 1f, 0f));
        sparks.SortingOrder = LineSortingOrder + 3;
        trail.Particles = sparks;
        return trail;
    }

    private SpriteRenderer Stroke(string name, Transform parent, int order)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = _stroke;
        renderer.SortingOrder = order;
        return renderer;
    }

    private SpriteRenderer Dot(string name, Transform parent, int order, float diameter)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = _dot;
        renderer.SortingOrder = order;
        var scale = diameter / _dot!.WorldSize.X;
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return renderer;
    }

    // A white band, opaque along its middle and fading to nothing at its long edges, so stretching keeps it soft.
    private static Sprite StrokeSprite()
    {
        const int w = 64;
        const int h = 16;
        var image = new PixelImage(w, h);
        for (var y = 0; y < h; y++)
        {
            var d = MathF.Abs(((y + 0.5f) / h * 2f) - 1f);
            var a = (byte)(255f * Math.Clamp(1f - (d * d), 0f, 1f));
            for (var x = 0; x < w; x++)
            {
                var i = ((y * w) + x) * 4;
                image.Pixels[i] = 255;
                image.Pixels[i + 1] = 255;
                image.Pixels[i + 2] = 255;
                image.Pixels[i + 3] = a;
            }
        }

        return Sprite.Create(new Texture2D(image, "LineStroke"), 100f, "LineStroke");
    }

    private static Sprite DotSprite()
    {
        const int s = 32;
        var image = new PixelImage(s, s);
        for (var y = 0; y < s; y++)
        {
            for (var x = 0; x < s; x++)
            {
                var dx = ((x + 0.5f) / s * 2f) - 1f;
                var dy = ((y + 0.5f) / s * 2f) - 1f;
                var d = MathF.Sqrt((dx * dx) + (dy * dy));
                var i = ((y * s) + x) * 4;
                image.Pixels[i] = 255;
                image.Pixels[i + 1] = 255;
                image.Pixels[i + 2] = 255;
                image.Pixels[i + 3] = (byte)(255f * Math.Clamp(1f - (d * d), 0f, 1f));
            }
        }

        return Sprite.Create(new Texture2D(image, "LineDot"), 100f, "LineDot");
    }
}
