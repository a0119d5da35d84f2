using SlotClient.Engine.Text;
using SlotClient.Engine.UI.Layout;

namespace SlotClient.Engine.UI;

/// <summary>
/// A UI label with rich text: colour, size, bold and italic tags and line breaks. It wraps within its rectangle,
/// aligns, can pick the largest size that fits, and lays out again only when the text, a setting, the rectangle
/// or the font metrics change. Bold is drawn as an outline in the text's own colour; italic is kept in the layout only.
/// </summary>
public sealed class Text : Graphic, ILayoutElement, ITextSource
{
    private readonly TextLayout _layout = new();
    private string _value = string.Empty;
    private bool _richText = true;
    private TextLayoutSettings _builtSettings;
    private IFontMetrics? _builtFonts;
    private int _builtVersion = -1;
    private bool _layoutStale = true;
    private float _preferredWidth;
    private int _preferredWidthVersion = -1;
    private float _preferredWidthSize;
    private IFontMetrics? _preferredWidthFonts;
    private float _preferredHeight;
    private int _preferredHeightVersion = -1;
    private TextLayoutSettings _preferredHeightSettings;
    private IFontMetrics? _preferredHeightFonts;

    /// <summary>The text, tags included.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? string.Empty;
    }

    /// <summary>Whether tags are read (otherwise shown as typed).</summary>
    public bool RichText
    {
        get => _richText;
        set => _richText = value;
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    public TextOverflowMode Overflow { get; set; } = TextOverflowMode.Wrap;

    /// <summary>Picks the largest whole size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> that fits.</summary>
    public bool AutoSize { get; set; }

    /// <summary>The smallest size auto-sizing goes to (kept even when the text still does not fit).</summary>
    public float MinFontSize { get; set; } = 10f;

    public float MaxFontSize { get; set; } = 40f;

    /// <summary>Colour of the outline drawn around the letters.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline width in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The text without tags, as shown.</summary>
    public string DisplayedText
    {
        get
        {
            _layout.SetText(_value, _richText);
            return _layout.DisplayText;
        }
    }

    /// <summary>The layout as last computed (lines and segments), brought up to date first.</summary>
    public TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    /// <summary>The size the text is drawn at (the chosen one when auto-sizing).</summary>
    public float ResolvedFontSize => Layout.FontSize;

    /// <summary>Width of the widest drawn line.</summary>
    public float RenderedWidth => Layout.Width;

    /// <summary>Height of the drawn lines.</summary>
    public float RenderedHeight => Layout.Height;

    /// <summary>Number of drawn lines.</summary>
    public int LineCount => Layout.Lines.Length;

    /// <summary>Width of the widest line without wrapping, at the font size (the largest size when auto-sizing).</summary>
    public float PreferredWidth
    {
        get
        {
            _layout.SetText(_value, _richText);
            var fonts = Fonts;
            var size = AutoSize ? MaxFontSize : FontSize;
            if (_preferredWidthVersion != _layout.TextVersion || _preferredWidthSize != size || !ReferenceEquals(_preferredWidthFonts, fonts))
            {
                _preferredWidth = _layout.MeasurePreferredWidth(size, fonts);
                _preferredWidthVersion = _layout.TextVersion;
                _preferredWidthSize = size;
                _preferredWidthFonts = fonts;
            }

            return _preferredWidth;
        }
    }

    /// <summary>Height of the text wrapped at the current width, at the font size.</summary>
    public float PreferredHeight
    {
        get
        {
            _layout.SetText(_value, _richText);
            var fonts = Fonts;
            var settings = CurrentSettings();
            settings.AutoSize = false;
            settings.FontSize = AutoSize ? MaxFontSize : FontSize;
            settings.Height = float.PositiveInfinity;
            if (settings.Overflow == TextOverflowMode.Truncate)
            {
                settings.Overflow = TextOverflowMode.Wrap;
            }

            if (_preferredHeightVersion != _layout.TextVersion || !settings.SameAs(_preferredHeightSettings) || !ReferenceEquals(_preferredHeightFonts, fonts))
            {
                _layout.Build(settings, fonts);
                _preferredHeight = _layout.Height;
                _preferredHeightVersion = _layout.TextVersion;
                _preferredHeightSettings = settings;
                _preferredHeightFonts = fonts;
                _layoutStale = true;
            }

            return _preferredHeight;
        }
    }

    public float MinWidth => 0f;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    private static IFontMetrics Fonts => EngineRuntime.Current.Backend.Renderer.Fonts;

    /// <summary>Sets the text (same as assigning <see cref="Value"/>).</summary>
    public void SetText(string? value) => Value = value ?? string.Empty;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    protected internal override void Draw(CanvasDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f)
        {
            return;
        }

        EnsureLayout();
        var segments = _layout.Segments;
        if (segments.Length == 0)
        {
            return;
        }

        var rect = RectTransform.Rect;
        var outlineWidth = OutlineWidth;
        var outline = OutlineColor;
        outline = outline.WithAlpha(outline.A * color.A);
        for (var i = 0; i < segments.Length; i++)
        {
            ref readonly var segment = ref segments[i];
            var segmentColor = color;
            if (segment.HasColor)
            {
                var tint = TintColor;
                segmentColor = new Color(segment.Color.R * tint.R, segment.Color.G * tint.G, segment.Color.B * tint.B, segment.Color.A * color.A);
            }

            var segmentOutline = outline;
            var segmentOutlineWidth = outlineWidth;
            if (segment.Bold && outlineWidth <= 0f)
            {
                // The command has no weight of its own; a thin outline in the text's colour thickens the strokes.
                segmentOutline = segmentColor;
                segmentOutlineWidth = MathF.Max(0.5f, segment.FontSize * 0.04f);
            }

            var topLeft = new Vector2(rect.XMin + segment.X, rect.YMax - segment.Y);
            context.AddText(_layout.GetSegmentText(i), topLeft, segment.FontSize, segmentColor, segmentOutline, segmentOutlineWidth);
        }
    }

    private TextLayoutSettings CurrentSettings()
    {
        var size = GameObject.RectTransform?.Size ?? Vector2.Zero;
        return new TextLayoutSettings
        {
            FontSize = FontSize,
            Width = size.X,
            Height = size.Y,
            Alignment = Alignment,
            LineSpacing = LineSpacing,
            Overflow = Overflow,
            AutoSize = AutoSize,
            MinFontSize = MinFontSize,
            MaxFontSize = MaxFontSize,
        };
    }

    private void EnsureLayout()
    {
        _layout.SetText(_value, _richText);
        var fonts = Fonts;
        var settings = CurrentSettings();
        if (!_layoutStale && _builtVersion == _layout.TextVersion && settings.SameAs(_builtSettings) && ReferenceEquals(fonts, _builtFonts))
        {
            return;
        }

        _layout.Build(settings, fonts);
        _builtSettings = settings;
        _builtFonts = fonts;
        _builtVersion = _layout.TextVersion;
        _layoutStale = false;
    }
}
