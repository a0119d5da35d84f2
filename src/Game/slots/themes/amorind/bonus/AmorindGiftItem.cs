using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Amorind.Bonus;

/// <summary>A gift of the Amorind walk: tapped open it shows the server's value (or "COLLECT"), opened unpicked at the end it shows, grey, what it held.</summary>
public sealed class AmorindGiftItem : Component, IPointerClickHandler
{
    public static readonly int IdleHash = Animator.StringToHash("Idle");
    public static readonly int SelectHash = Animator.StringToHash("Select");
    public static readonly int PlayWinHash = Animator.StringToHash("PlayWin");
    public static readonly int PlayLooseHash = Animator.StringToHash("PlayLoose");

    /// <summary>The label of a gift worth nothing.</summary>
    public const string CollectText = "COLLECT";

    /// <summary>Seconds the opening animation plays before its end is reported.</summary>
    public const float OpenSeconds = 0.6f;

    /// <summary>Seconds the opening sparkle shows.</summary>
    public const float ParticleSeconds = 1.5f;

    /// <summary>Colour of a value the player did not pick.</summary>
    public static readonly Color GreyColour = new(0.6f, 0.58f, 0.62f);

    private readonly Action _endSelect;
    private readonly Action _hideParticle;

    public AmorindGiftItem() => (_endSelect, _hideParticle) = (EndSelectAnim, () => Particle?.SetActive(false));

    /// <summary>Raised when the opening animation ends.</summary>
    public event Action? FinishAnim;

    /// <summary>The stage the gift reports its taps to.</summary>
    public AmorindBonusGame? Game { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>The value's label, hidden until the gift is open.</summary>
    public Text? ValueText { get; set; }

    public AudioClip? Sound { get; set; }

    public GameObject? Particle { get; set; }

    /// <summary>The gift's picture, and what it shows once open with something in it or nothing.</summary>
    public Image? Picture { get; set; }

    public Sprite? PrizeSprite { get; set; }

    public Sprite? EmptySprite { get; set; }

    /// <summary>The gift can be opened.</summary>
    public bool GetActive => IsActive;

    public bool IsActive { get; private set; }

    /// <summary>Opened as a miss: the player did not pick it.</summary>
    public bool OpenedGrey { get; private set; }

    /// <summary>The label's text, empty while hidden.</summary>
    public string Shown => ValueText is { GameObject.ActiveSelf: true } label ? label.Value : string.Empty;

    /// <summary>The gift rests, waiting to be opened.</summary>
    public void ActiveIdleAnim()
    {
        IsActive = true;
        Animator?.SetTrigger(IdleHash);
    }

    public void OnPointerClick(PointerEventData eventData) => Game?.OnGiftClick(GameObject.Name);

    /// <summary>Opens the gift onto <paramref name="value"/>: as the player's pick with its animation, sparkle and clip, or grey as a miss.</summary>
    public void ActivateCover(long value, bool isWin)
    {
        IsActive = false;
        if (ValueText is { } label)
        {
            label.SetText(value < 1 ? CollectText : WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue));
        }

        if (Picture is { } picture)
        {
            picture.Sprite = (value < 1 ? EmptySprite : PrizeSprite) ?? picture.Sprite;
        }

        if (!isWin)
        {
            OpenedGrey = true;
            if (ValueText is { } grey)
            {
                grey.Color = GreyColour;
            }

            if (Picture is { } dim)
            {
                dim.Color = GreyColour;
            }

            return;
        }

        ActivateParticle();
        Animator?.SetTrigger(SelectHash);
        ActivateTriggerByValue(value);
        AmorindBGSoundController.Play(Sound);
        Tween.DelayedCall(OpenSeconds, _endSelect).SetLink(this);
    }

    /// <summary>The sparkle, gone again after 1.5 s.</summary>
    public void ActivateParticle()
    {
        if (Particle is null)
        {
            return;
        }

        Particle.SetActive(true);
        Tween.DelayedCall(ParticleSeconds, _hideParticle).SetLink(this);
    }

    /// <summary>"PlayWin" for a gift worth something, "PlayLoose" for one worth nothing.</summary>
    public void ActivateTriggerByValue(long value) => Animator?.SetTrigger(value != 0 ? PlayWinHash : PlayLooseHash);

    /// <summary>Shows the value.</summary>
    public void ActivateWinText() => ValueText?.GameObject.SetActive(true);

    /// <summary>The opening animation is over: the value shows and the stage hears of it.</summary>
    public void EndSelectAnim()
    {
        ActivateWinText();
        FinishAnim?.Invoke();
    }

    protected override void OnDestroy()
    {
        FinishAnim = null;
        Game = null;
        Animator = null;
        ValueText = null;
        Particle = null;
        Picture = null;
    }
}
