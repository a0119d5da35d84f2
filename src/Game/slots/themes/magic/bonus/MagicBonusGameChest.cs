namespace SlotClient.Game.Slots.Themes.Magic.Bonus;

/// <summary>A chest of the bonus game: tapped open with a key it shows its win in one of three looks; the chests left open silently at the end.</summary>
public sealed class MagicBonusGameChest : Component
{
    /// <summary>The animator's integer of the chest's state.</summary>
    public static readonly int AnimStateHash = Animator.StringToHash("AnimState");

    /// <summary>The animator's integer of the prize's look.</summary>
    public static readonly int PrizeHash = Animator.StringToHash("Prize");

    /// <summary>The animator's trigger of the idle shake.</summary>
    public static readonly int ShakeHash = Animator.StringToHash("Shake");

    private readonly Action _click;

    public MagicBonusGameChest() => _click = () => OnChestClick?.Invoke(this);

    /// <summary>The chest's states.</summary>
    public enum AnimState
    {
        Idle = 0,
        Take = 1,
        Reveal = 2,
    }

    /// <summary>The looks of a chest's win.</summary>
    public enum Prize
    {
        Poor = 0,
        Moderate = 1,
        Rich = 2,
    }

    /// <summary>Called with the chest when it is tapped.</summary>
    public Action<MagicBonusGameChest>? OnChestClick { get; set; }

    /// <summary>The tap target.</summary>
    public Button? ChestButton { get; set; }

    /// <summary>The chest's picture.</summary>
    public Image? Picture { get; set; }

    /// <summary>The closed and open pictures.</summary>
    public Sprite? ClosedSprite { get; set; }

    /// <summary>The open chest.</summary>
    public Sprite? OpenSprite { get; set; }

    /// <summary>What comes out of it, per prize look.</summary>
    public Image? PrizePicture { get; set; }

    /// <summary>The prize pictures, poor, moderate, rich.</summary>
    public Sprite?[] PrizeSprites { get; } = new Sprite?[3];

    /// <summary>The win's label.</summary>
    public Text? WinValuePlace { get; set; }

    /// <summary>The chest's state.</summary>
    public AnimState State { get; private set; }

    /// <summary>The prize look shown, or -1 for a value outside the three.</summary>
    public int PrizeId { get; private set; } = -1;

    /// <summary>The win shown, once opened.</summary>
    public long WinShown { get; private set; }

    /// <summary>Shows the prize look and the win, shortened from a million.</summary>
    public void SetPrize(long winAmount, Prize prize)
    {
        PrizeId = (int)prize;
        WinShown = winAmount;
        GetComponent<Animator>()?.SetInteger(PrizeHash, (int)prize);
        WinValuePlace?.SetText(WinFormatHelper.Format(winAmount, true, WinFormatHelper.ShortenMinValue));
        WinValuePlace?.GameObject.SetActive(true);
        if (PrizePicture is { } picture)
        {
            var look = (int)prize;
            picture.GameObject.SetActive(look >= 0 && look < PrizeSprites.Length && PrizeSprites[look] is not null);
            if (picture.GameObject.ActiveSelf)
            {
                picture.Sprite = PrizeSprites[look];
                picture.Transform.LocalScale = Vector3.One * (0.8f + (0.15f * look));
            }
        }

        if (Picture is { } chest && OpenSprite is { } open)
        {
            chest.Sprite = open;
        }
    }

    /// <summary>Opened by the player: the look, the win and the prize's sound.</summary>
    public void Take(long winAmount, Prize prize)
    {
        SetPrize(winAmount, prize);
        SetState(AnimState.Take);
        Transform.TweenPunchScale(new Vector3(0.25f, 0.25f, 0f), 0.5f, 5, 1f).SetLink(this);
        MagicBGSoundController.PlayPrizeSound(prize);
    }

    /// <summary>Opened at the end: the look and the win, dimmed, without a sound.</summary>
    public void Reveal(long winAmount, Prize prize)
    {
        SetPrize(winAmount, prize);
        SetState(AnimState.Reveal);
        if (Picture is { } chest)
        {
            chest.Color = new Color(0.7f, 0.65f, 0.8f, 0.85f);
        }

        if (WinValuePlace is { } label)
        {
            label.Color = new Color(0.78f, 0.74f, 0.88f);
        }
    }

    /// <summary>Takes taps or not.</summary>
    public void SetInteractable(bool flag)
    {
        if (ChestButton is { } button)
        {
            button.Interactable = flag;
        }
    }

    /// <summary>The idle shake.</summary>
    public void Shake()
    {
        GetComponent<Animator>()?.SetTrigger(ShakeHash);
        if (State == AnimState.Idle)
        {
            Transform.TweenShakeRotation(0.5f, new Vector3(0f, 0f, 8f), 10, 90f).SetLink(this);
        }
    }

    protected override void Awake()
    {
        ChestButton ??= GetComponent<Button>();
        ChestButton?.OnClick.AddListener(_click);
    }

    protected override void OnDestroy()
    {
        ChestButton?.OnClick.RemoveListener(_click);
        base.OnDestroy();
    }

    private void SetState(AnimState state)
    {
        State = state;
        GetComponent<Animator>()?.SetInteger(AnimStateHash, (int)state);
    }
}
