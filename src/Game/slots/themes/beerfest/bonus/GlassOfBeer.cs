namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>One glass on the tray: its picture, the label of its value and the button that reports a tap.</summary>
public sealed class GlassOfBeer : Component
{
    /// <summary>Units the label rises from as it appears.</summary>
    public const float LabelRise = 50f;

    /// <summary>Seconds of a label's rise and of a glass's fade.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>The text of a value below one coin.</summary>
    public const string CollectText = "Collect";

    private static readonly Color Clear = new(1f, 1f, 1f, 0f);
    private readonly Action _onBeerClicked;

    public GlassOfBeer() => _onBeerClicked = OnBeerClicked;

    /// <summary>Raised when the glass is tapped.</summary>
    public event Action? BeerClicked;

    /// <summary>The glass's picture.</summary>
    public Image? GlassImage { get; set; }

    public Text? Label { get; set; }

    public Button? BeerButton { get; set; }

    public RectTransform? LabelTransform { get; set; }

    /// <summary>The label's place, where it rises to.</summary>
    public Vector2 LabelPlace { get; set; }

    public void Initialize() => BeerButton?.OnClick.AddListener(_onBeerClicked);

    public void Release()
    {
        BeerClicked = null;
        BeerButton?.OnClick.RemoveListener(_onBeerClicked);
    }

    /// <summary>The glass whole again: picture opaque, label empty, shown.</summary>
    public void ResetGlass()
    {
        if (GlassImage is not null)
        {
            GlassImage.Color = Color.White;
        }

        Label?.SetText(string.Empty);
        if (LabelTransform is not null)
        {
            LabelTransform.AnchoredPosition = LabelPlace;
        }

        GameObject.SetActive(true);
    }

    public void SetEnableButton(bool state)
    {
        if (BeerButton is not null)
        {
            BeerButton.Interactable = state;
        }
    }

    /// <summary>After a delay the label and the picture fade out; then the glass goes and the callback runs.</summary>
    public void DisappearGlass(float delay, Action? callback)
    {
        var sequence = Tween.Sequence().AppendInterval(delay);
        if (Label is not null)
        {
            var shown = Label.Color;
            sequence.Append(Label.TweenColor(new Color(shown.R, shown.G, shown.B, 0f), FadeSeconds));
        }

        if (GlassImage is not null)
        {
            sequence.Join(GlassImage.TweenColor(Clear, FadeSeconds));
        }

        sequence.OnComplete(() =>
        {
            GameObject.SetActive(false);
            callback?.Invoke();
        }).SetIgnoreTimeScale().SetLink(this);
    }

    /// <summary>The label rises into its place from below while it fades in, after a delay; then the callback.</summary>
    public void OnAppearText(float delay, Action? callback)
    {
        if (Label is null || LabelTransform is null)
        {
            if (callback is not null)
            {
                Tween.DelayedCall(delay + FadeSeconds, callback, this, ignoreTimeScale: true);
            }

            return;
        }

        var color = Label.Color;
        Label.Color = new Color(color.R, color.G, color.B, 0f);
        LabelTransform.AnchoredPosition = LabelPlace - new Vector2(0f, LabelRise);
        Tween.Sequence()
            .AppendInterval(delay)
            .Append(LabelTransform.TweenAnchoredPosition(LabelPlace, FadeSeconds))
            .Join(Label.TweenColor(new Color(color.R, color.G, color.B, 1f), FadeSeconds))
            .OnComplete(callback)
            .SetIgnoreTimeScale()
            .SetLink(this);
    }

    /// <summary>The value in a colour: nothing below 0, "Collect" below one coin, else the win shortened from a million.</summary>
    public void SetValue(long value, Color color)
    {
        if (value < 0 || Label is null)
        {
            return;
        }

        Label.Color = color;
        Label.SetText(value < 1 ? CollectText : WinFormatHelper.Format(value, true, 1_000_000));
    }

    public void SetFont(GlassLabelStyle font)
    {
        if (Label is not null)
        {
            Label.FontSize = font.FontSize;
            Label.OutlineWidth = font.OutlineWidth;
        }
    }

    public void SetSprite(Sprite? sprite)
    {
        if (GlassImage is not null)
        {
            GlassImage.Sprite = sprite;
        }
    }

    private void OnBeerClicked() => BeerClicked?.Invoke();
}
