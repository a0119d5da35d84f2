using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Wonderland.Bonus;

/// <summary>
/// One rose of the garden: white until it is opened, then red with its coins or its multiplier rise; a rose left
/// closed at the end shows a grey decoy and stays white. A rose already used ignores further presses.
/// </summary>
public sealed class Rose : Component
{
    private readonly Action _press;

    public Rose() => _press = PressButton;

    /// <summary>The white rose, shown until the rose is opened.</summary>
    public GameObject? WhiteRose { get; set; }

    /// <summary>The red rose, shown once opened.</summary>
    public GameObject? RedRose { get; set; }

    /// <summary>The rose's button.</summary>
    public Button? ButtonRose { get; set; }

    /// <summary>The coins (or "collect", or a decoy) label.</summary>
    public Text? Prize { get; set; }

    /// <summary>The multiplier badge.</summary>
    public GameObject? Multiplier { get; set; }

    /// <summary>The multiplier badge's number.</summary>
    public Text? MultiplierText { get; set; }

    /// <summary>The word over the last pick's rose, which keeps its coins or rise beneath.</summary>
    public Text? CollectLabel { get; set; }

    /// <summary>The garden the rose reports to.</summary>
    public WonderlandBonusGame? Stage { get; set; }

    /// <summary>The colour of a decoy.</summary>
    public Color GrayColor { get; set; } = new(0.62f, 0.6f, 0.66f);

    /// <summary>The rose has been opened or shows a decoy.</summary>
    public bool IsUsed { get; private set; }

    /// <summary>The rose shows its decoy, grey.</summary>
    public bool ShownGray { get; private set; }

    /// <summary>The rose's prize text, empty while hidden.</summary>
    public string Shown => Prize is { GameObject.ActiveSelf: true } label ? label.Value : string.Empty;

    /// <summary>The word over the rose, empty while hidden.</summary>
    public string ShownCollect => CollectLabel is { GameObject.ActiveSelf: true } label ? label.Value : string.Empty;

    /// <summary>The rose's multiplier text, empty while hidden.</summary>
    public string ShownMultiplier => Multiplier is { ActiveSelf: true } && MultiplierText is { } text ? text.Value : string.Empty;

    /// <summary>A press on the rose: the garden opens it, once.</summary>
    public void PressButton()
    {
        if (IsUsed)
        {
            return;
        }

        Stage?.RosePress(this);
    }

    /// <summary>Opens the rose onto coins (<paramref name="coinsFlag"/>) or a multiplier rise of <paramref name="count"/>.</summary>
    public void SetParameters(long count, bool coinsFlag)
    {
        Open();
        if (coinsFlag)
        {
            Multiplier?.SetActive(false);
            Show(WinFormatHelper.Format(count, true, WinFormatHelper.ShortenMinValue));
            return;
        }

        Prize?.GameObject.SetActive(false);
        Multiplier?.SetActive(true);
        MultiplierText?.SetText(count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Opens the rose onto a text ("collect" on the last pick).</summary>
    public void SetParameters(string text)
    {
        Open();
        Multiplier?.SetActive(false);
        Show(text);
    }

    /// <summary>
    /// Marks the last pick's rose with a word ("collect") over it; the coins or the rise it opened onto stay, so the
    /// last step the multiplier took is read where it was picked.
    /// </summary>
    public void SetCollect(string text)
    {
        Open();
        if (CollectLabel is not { } label)
        {
            SetParameters(text);
            return;
        }

        label.SetText(text);
        label.GameObject.SetActive(true);
    }

    /// <summary>A rose left closed shows what it held, grey; it stays white.</summary>
    public void ShowRoseValue(string value)
    {
        IsUsed = true;
        ShownGray = true;
        if (Prize is { } prize)
        {
            prize.Color = GrayColor;
        }

        Show(value);
    }

    protected override void Start()
    {
        if (ButtonRose is { } button)
        {
            button.OnClick.RemoveListener(_press);
            button.OnClick.AddListener(_press);
        }
    }

    protected override void OnDestroy()
    {
        ButtonRose?.OnClick.RemoveListener(_press);
        Stage = null;
    }

    private void Open()
    {
        IsUsed = true;
        WhiteRose?.SetActive(false);
        RedRose?.SetActive(true);
    }

    private void Show(string text)
    {
        if (Prize is null)
        {
            return;
        }

        Prize.SetText(text);
        Prize.GameObject.SetActive(true);
    }
}
