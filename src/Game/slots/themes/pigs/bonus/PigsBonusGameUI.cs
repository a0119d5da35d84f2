namespace SlotClient.Game.Slots.Themes.Pigs.Bonus;

/// <summary>
/// A panel of the house of windows: the top one with the hint, the bottom one with the coins picked, the multiplier,
/// the total and the three pigs (grey until found). Each slides in from outside the screen and counts its values up.
/// </summary>
public sealed class PigsBonusGameUI : Component
{
    /// <summary>Seconds of a slide and of a count-up.</summary>
    public const float MoveSeconds = 1f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color Unlit = new(1f, 1f, 1f, 0f);

    private Vector2 _startPosition;
    private RectTransform? _rectTransform;
    private bool _woken;

    /// <summary>Which panel it is.</summary>
    public enum UIType
    {
        Top = 0,
        Bottom = 1,
    }

    public UIType Type { get; set; }

    public bool IsOpened { get; private set; }

    public Text? TxtCoins { get; set; }

    public Text? TxtMult { get; set; }

    public Text? TxtTotal { get; set; }

    /// <summary>The pigs, by pig.</summary>
    public List<Image> PigImages { get; } = [];

    /// <summary>The pigs' glows, by pig.</summary>
    public List<Image> PigsHighlight { get; } = [];

    /// <summary>The last coins shown, where the next count-up starts.</summary>
    public long CachedValue { get; private set; }

    /// <summary>The last total shown, where the next count-up starts.</summary>
    public long CachedTotalValue { get; private set; }

    public void Hide(bool animated)
    {
        Wake();
        if (_rectTransform is not { } rect)
        {
            return;
        }

        var y = _startPosition.Y + (Type == UIType.Top ? 200f : -500f);
        if (animated)
        {
            rect.TweenAnchoredPositionY(y, MoveSeconds).SetLink(this);
            return;
        }

        rect.AnchoredPosition = new Vector2(_startPosition.X, y);
    }

    public void Show(bool animated)
    {
        Wake();
        if (IsOpened || _rectTransform is not { } rect)
        {
            return;
        }

        IsOpened = true;
        if (animated)
        {
            rect.TweenAnchoredPosition(_startPosition, MoveSeconds).SetLink(this);
            return;
        }

        rect.AnchoredPosition = _startPosition;
    }

    public void ResetAll()
    {
        foreach (var pig in PigImages)
        {
            pig.Color = Grey;
        }

        RemoveHighlights();
        TxtCoins?.SetText(string.Empty);
        TxtMult?.SetText(string.Empty);
        TxtTotal?.SetText(string.Empty);
    }

    public void RemoveHighlights()
    {
        foreach (var light in PigsHighlight)
        {
            light.Color = Unlit;
        }
    }

    /// <summary>Lights pig <paramref name="index"/>; an index outside the three lights nothing.</summary>
    public void HighlightPig(int index)
    {
        if (index >= 0 && index < PigsHighlight.Count)
        {
            PigsHighlight[index].Color = Color.White;
        }

        if (index >= 0 && index < PigImages.Count)
        {
            PigImages[index].Color = Color.White;
        }
    }

    public void SetTextMult(double mult)
    {
        Show(true);
        TxtMult?.SetText("X" + mult.ToString(CultureInfo.InvariantCulture));
    }

    public void SetCoins(long coins)
    {
        Show(true);
        CountUp(TxtCoins, CachedValue, coins);
        CachedValue = coins;
    }

    public void SetTotal(long total)
    {
        CountUp(TxtTotal, CachedTotalValue, total);
        CachedTotalValue = total;
    }

    protected override void Awake() => Wake();

    private void Wake()
    {
        if (_woken)
        {
            return;
        }

        _woken = true;
        _rectTransform = GameObject.RectTransform;
        _startPosition = _rectTransform?.AnchoredPosition ?? Vector2.Zero;
    }

    private void CountUp(Text? label, long from, long to)
    {
        if (label is null)
        {
            return;
        }

        Tween.Value(from, to, MoveSeconds, value => label.SetText(ConvertUtil.ConvertN0(value))).SetLink(this);
    }
}
