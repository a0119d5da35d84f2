using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Clovane.Bonus;

/// <summary>A clover of the field or of the gold panel: touched, it reports itself; shown, it turns into what it held, dimmed for one the player did not pick.</summary>
public sealed class ClovaneBonusGameClover : Component, IPointerClickHandler
{
    public static readonly int WinHash = Animator.StringToHash("Win");
    public static readonly int WinPotHash = Animator.StringToHash("WinPot");
    public static readonly int WinGoldHash = Animator.StringToHash("WinGold");
    public static readonly int WinGold2Hash = Animator.StringToHash("WinGold2");

    /// <summary>The label of a pot.</summary>
    public const string PlusOnePickText = "+1 PICK";

    private const float FailFactor = 0.5f;

    private Animator? _animator;

    /// <summary>What a clover turns out to hold.</summary>
    public enum CloverState
    {
        Win = 0,
        GoldClover = 1,
        GoldCloverFinish = 2,
        PlustOnePick = 3,
    }

    /// <summary>Raised with the clover when it is touched.</summary>
    public event Action<ClovaneBonusGameClover>? OnClick;

    /// <summary>The clover has been picked or revealed.</summary>
    public bool Selected { get; private set; }

    /// <summary>The label of what it held.</summary>
    public Text? Lable { get; set; }

    /// <summary>Shown while the clover can be picked.</summary>
    public GameObject? Glow { get; set; }

    /// <summary>The clover's picture and the pictures of what it may turn into.</summary>
    public Image? Picture { get; set; }

    public Sprite? CoinSprite { get; set; }

    public Sprite? PotSprite { get; set; }

    public Sprite? GoldSprite { get; set; }

    /// <summary>What it was last shown as, and whether dimmed.</summary>
    public CloverState? ShownState { get; private set; }

    public bool ShownDimmed { get; private set; }

    /// <summary>The label's text, empty before it is shown.</summary>
    public string Shown => Lable?.Value ?? string.Empty;

    /// <summary>Ready to be picked: glowing, not selected, nobody listening.</summary>
    public void Init()
    {
        Glow?.SetActive(true);
        Selected = false;
        ShownState = null;
        ShownDimmed = false;
        OnClick = null;
    }

    public void OnPointerClick(PointerEventData eventData) => OnClick?.Invoke(this);

    /// <summary>Turns the clover into what it held: a win, a gold clover, a gold clover's win or a pot.</summary>
    public void Show(CloverState state, long win, bool isFail)
    {
        Selected = true;
        ShownState = state;
        ShownDimmed = isFail;
        Glow?.SetActive(false);
        var factor = isFail ? FailFactor : 1f;
        var (trigger, text, sprite) = state switch
        {
            CloverState.Win => (WinHash, WinFormatHelper.Format(win, true, WinFormatHelper.ShortenMinValue), CoinSprite),
            CloverState.GoldClover => (WinGoldHash, WinFormatHelper.Format(win, true, WinFormatHelper.ShortenMinValue), GoldSprite),
            CloverState.GoldCloverFinish => (WinGold2Hash, WinFormatHelper.Format(win, true, WinFormatHelper.ShortenMinValue), GoldSprite),
            _ => (WinPotHash, PlusOnePickText, PotSprite),
        };
        _animator?.SetTrigger(trigger);
        if (Picture is { } picture)
        {
            picture.Sprite = sprite ?? picture.Sprite;
            picture.Color = new Color(factor, factor, factor, 1f);
        }

        ShowLable(text, factor);
    }

    /// <summary>The label's text in white times the factor, fully opaque.</summary>
    public void ShowLable(string text, float colorMyltiplier)
    {
        if (Lable is not { } label)
        {
            return;
        }

        label.SetText(text);
        label.Color = new Color(colorMyltiplier, colorMyltiplier, colorMyltiplier, 1f);
        label.GameObject.SetActive(true);
    }

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void OnDestroy()
    {
        OnClick = null;
        _animator = null;
        Lable = null;
        Glow = null;
        Picture = null;
    }
}
