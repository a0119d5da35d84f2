using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Slots.Themes.West.Bonus;

/// <summary>
/// A button on the West safe disc: an arrow showing which way the disc turns next, and behind it a prize: coins,
/// the sheriff who ends the game ("Collect") or the gold of the safe ("Safe").
/// </summary>
public sealed class SafeButton : ValueItem
{
    public const string ItemCollect = "Collect";
    public const string ItemSafe = "Safe";
    public const string SafeLabel = "SafeLabel";
    public const string CollectLabel = "CollectLabel";

    /// <summary>Category of the two words.</summary>
    public const string Category = "UniversalBase";

    /// <summary>Seconds of each half of the arrow's change.</summary>
    public const float ArrowFadeSeconds = 0.7f;

    /// <summary>Seconds before an unpicked button shows what it held.</summary>
    public const float UnpickedDelay = 0.8f;

    private LocalizedTextHint? _collectHint;
    private LocalizedTextHint? _safe;

    /// <summary>The object holding the arrow.</summary>
    public GameObject? ArrowContainer { get; set; }

    /// <summary>The dark plate the value stands on, shown with the value.</summary>
    public GameObject? LabelPlate { get; set; }

    /// <summary>The arrow's picture.</summary>
    public Image? ArrowImage { get; set; }

    /// <summary>The prize's picture.</summary>
    public Image? PrizeImage { get; set; }

    public Sprite? InactiveArrowSprite { get; set; }

    public Sprite? ActiveArrowSprite { get; set; }

    /// <summary>The picture of the safe's gold.</summary>
    public Sprite? GoldImage { get; set; }

    /// <summary>The picture of the sheriff, who collects.</summary>
    public Sprite? SheriffImage { get; set; }

    /// <summary>The picture of coins.</summary>
    public Sprite? CoinImage { get; set; }

    /// <summary>The pictures and label the disc keeps level as it turns; without it the first child is stood upright when the button shows what it held.</summary>
    public Transform? Content { get; set; }

    /// <summary>The arrow container's scale; its horizontal sign shows the direction.</summary>
    public Vector3 ArrowScale { get; set; } = Vector3.One;

    /// <summary>The text the button shows, or will show once its delay has passed.</summary>
    public string ShownText { get; private set; } = string.Empty;

    /// <summary>"Safe" for a negative value, "Collect" for 0, else the coins; the picture at once, the text after the delay.</summary>
    public override void SetValue(long value, bool shorten, float delayTime)
    {
        string text;
        if (value < 1)
        {
            var hint = value < 0
                ? _safe ??= new LocalizedTextHint(ItemSafe, Category, SafeLabel)
                : _collectHint ??= new LocalizedTextHint(ItemCollect, Category, CollectLabel);
            text = hint.Text;
            SetPrize(value < 0 ? GoldImage : SheriffImage);
        }
        else
        {
            text = WinFormatHelper.Format(value, shorten, WinFormatHelper.ShortenMinValue);
            SetPrize(CoinImage);
        }

        ShownText = text;
        if (delayTime <= 0f)
        {
            ShowText(text);
            return;
        }

        Tween.DelayedCall(delayTime, () => ShowText(text)).SetLink(this);
    }

    /// <summary>The arrow points the way the disc turns next: mirrored for clockwise.</summary>
    public void SetArrowDirection(bool isClockwise)
    {
        if (ArrowContainer is null)
        {
            return;
        }

        ArrowContainer.Transform.LocalScale = new Vector3(isClockwise ? -1f : 1f, ArrowScale.Y, ArrowScale.Z);
    }

    /// <summary>Lights the arrow: it fades out, takes the lit picture and fades back in. Clearing does nothing.</summary>
    public void SetArrowActive(bool isActive)
    {
        if (!isActive || ArrowImage is not { } arrow)
        {
            return;
        }

        var lit = ActiveArrowSprite;
        Tween.Sequence()
            .Append(arrow.TweenColor(arrow.Color.WithAlpha(0f), ArrowFadeSeconds))
            .AppendCallback(() => arrow.Sprite = lit ?? arrow.Sprite)
            .Append(arrow.TweenColor(arrow.Color.WithAlpha(1f), ArrowFadeSeconds))
            .SetLink(this);
    }

    /// <summary>
    /// The prize shows in place of the arrow and the button takes no more taps. A picked prize's picture fades to
    /// its label; an unpicked one's label shows at once and its picture greys out.
    /// </summary>
    public void ShowReward(bool isPicked)
    {
        if (ArrowContainer is null || PrizeImage is not { } prize)
        {
            return;
        }

        ArrowContainer.SetActive(false);
        prize.GameObject.SetActive(true);
        Disable();
        if (isPicked)
        {
            var label = WinLabel;
            if (label is not null)
            {
                label.Color = label.Color.WithAlpha(0f);
            }

            prize.Color = prize.Color.WithAlpha(1f);
            var fade = Tween.Sequence()
                .AppendInterval(0.5f)
                .AppendCallback(() =>
                {
                    LabelPlate?.SetActive(true);
                    label?.TweenColor(label.Color.WithAlpha(1f), 0.5f).SetLink(this);
                })
                .Append(prize.TweenColor(prize.Color.WithAlpha(0f), 0.5f))
                .AppendInterval(0.5f)
                .AppendCallback(() => prize.GameObject.SetActive(false));
            fade.SetLink(this);
            return;
        }

        if (WinLabel is { } shown)
        {
            shown.Color = shown.Color.WithAlpha(1f);
        }

        LabelPlate?.SetActive(true);
        GreyOut(prize);
    }

    /// <summary>An unpicked button: its arrow goes, its picture stands upright, and after 0.8 s it shows what it held.</summary>
    public void ShowUnpickedValue()
    {
        ArrowImage?.GameObject.SetActive(false);
        if (Content is null && Transform.ChildCount > 0)
        {
            Transform.GetChild(0).LocalRotation = Quaternion.Identity;
        }

        Tween.DelayedCall(UnpickedDelay, () => ShowReward(false)).SetLink(this);
    }

    private void SetPrize(Sprite? sprite)
    {
        if (PrizeImage is not null && sprite is not null)
        {
            PrizeImage.Sprite = sprite;
        }
    }

    private void ShowText(string text)
    {
        if (WinLabel is null)
        {
            return;
        }

        if (WinLabel.GetComponent<LocalizationConnector>() is { } connector)
        {
            connector.SetText(text);
            return;
        }

        WinLabel.SetText(text);
    }
}
