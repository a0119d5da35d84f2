using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Jewelry.Bonus;

/// <summary>One item of a selection stage: it reports a press and shows a won or missed value.</summary>
public sealed class Item : Component
{
    /// <summary>Colour of the picked item's value.</summary>
    public static readonly Color WinColor = new(1f, 0.92f, 0.016f, 1f);

    /// <summary>Colour of a missed value.</summary>
    public static readonly Color LoseColor = new(0.8f, 0.8f, 0.85f, 1f);

    private readonly Action _press;
    private Button? _clickListener;
    private Animator? _animator;

    public Item() => _press = Press;

    /// <summary>Raised when the item is pressed.</summary>
    public event Action<Item>? OnClick;

    /// <summary>The value label.</summary>
    public Text? WinLabel { get; set; }

    /// <summary>The value shown, or -1 before one is shown.</summary>
    public long ShownValue { get; private set; } = -1;

    /// <summary>The value shown is the stage's win.</summary>
    public bool ShowsWin { get; private set; }

    /// <summary>Shows a value (shortened from a million) as a win or as missed.</summary>
    public void Show(long reward, bool isWin)
    {
        ShownValue = reward;
        ShowsWin = isWin;
        if (WinLabel is not null)
        {
            WinLabel.GameObject.SetActive(true);
            WinLabel.Color = isWin ? WinColor : LoseColor;
            WinLabel.SetText(WinFormatHelper.Format(reward, true, WinFormatHelper.ShortenMinValue));
        }

        SceneAnimator.Trigger(_animator, isWin ? "Win" : "Lose");
    }

    protected override void Awake()
    {
        _clickListener = GetComponent<Button>();
        _animator = GetComponent<Animator>();
        _clickListener?.OnClick.AddListener(_press);
    }

    protected override void OnDestroy() => _clickListener?.OnClick.RemoveAllListeners();

    private void Press() => OnClick?.Invoke(this);
}
