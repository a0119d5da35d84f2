namespace SlotClient.Game.Frame.Presentation.Texts;

/// <summary>
/// Keeps an icon beside a text whose width changes (an amount with a coin icon), one frame after the text changed,
/// and shrinks the font when the text grows wider than the most allowed.
/// </summary>
public sealed class MovedIconByTextResizing : Component
{
    private readonly Action _layout;
    private RectTransform? _ownRect;
    private RectTransform? _textRect;
    private int _currTextLength;
    private int _moveCoef = 1;
    private Vector2 _startPosition;
    private float _startFontSize;
    private float _lastWidth;
    private float _maxWidthOffset;
    private float _iconWidth;

    public MovedIconByTextResizing()
    {
        _layout = Layout;
    }

    /// <summary>The text the icon follows.</summary>
    public Text? Text { get; set; }

    public MoveMode Mode { get; set; } = MoveMode.ToRight;

    /// <summary>The gap between text and icon.</summary>
    public float Offset { get; set; }

    /// <summary>The width above which the font shrinks.</summary>
    public float MaxTextWidth { get; set; } = 10000f;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Text is null)
        {
            return;
        }

        _startFontSize = Text.FontSize;
        _ownRect = GameObject.RectTransform;
        _startPosition = _ownRect?.AnchoredPosition ?? Vector2.Zero;
        _moveCoef = Mode == MoveMode.ToRight ? 1 : -1;
        _textRect = Text.GameObject.RectTransform;
        _maxWidthOffset = Offset * 0.5f;
    }

    protected override void Update()
    {
        if (Text is null || _ownRect is null)
        {
            return;
        }

        var length = Text.Value.Length;
        if (length == 0)
        {
            _ownRect.AnchoredPosition = _startPosition;
            _currTextLength = 0;
            return;
        }

        var width = TextWidth();
        var due = length != _currTextLength || _lastWidth - width < -_maxWidthOffset;
        if (!due)
        {
            _currTextLength = length;
            return;
        }

        _iconWidth = _ownRect.Width;
        if (width <= 0f)
        {
            return;
        }

        DelayedCall.SkipFrames(this, 1, _layout);
        _currTextLength = length;
    }

    private float TextWidth() => Text?.PreferredWidth ?? 0f;

    private void Layout()
    {
        if (Text is null || _ownRect is null || _textRect is null)
        {
            return;
        }

        var length = Text.Value.Length;
        var w = TextWidth();
        if (w > 0f)
        {
            var f = Text.FontSize * (length / (float)(length + 1)) * (MaxTextWidth / w);
            if (f > 0f && f <= _startFontSize)
            {
                Text.FontSize = f;
            }
        }

        // The part of the text's width on the icon's side of the text's pivot.
        var textPosition = _textRect.AnchoredPosition;
        var side = _moveCoef > 0 ? 1f - _textRect.Pivot.X : _textRect.Pivot.X;
        var x = textPosition.X + (((_iconWidth * 0.5f) + (MathF.Min(w, MaxTextWidth) * side) + Offset) * _moveCoef);
        _ownRect.AnchoredPosition = new Vector2(x, textPosition.Y);
        _lastWidth = TextWidth();
    }
}
