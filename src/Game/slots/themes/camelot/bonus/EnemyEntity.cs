namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>
/// One besieger: he fades in beyond the field's edge and marches onto it, square by square; aimed at, his marker
/// shows; hit, he falls at once, and a second later fades out while his share of the win rises over him in coins.
/// </summary>
public sealed class EnemyEntity : Component
{
    /// <summary>Seconds a step (or the march onto the field) takes.</summary>
    public const float MoveSeconds = 1f;

    /// <summary>Seconds from the fall to the fade and the coins.</summary>
    public const float FallenSeconds = 1f;

    /// <summary>Seconds the fade and the coins' rise take.</summary>
    public const float FadeSeconds = 0.5f;

    private const float LabelRise = 60f;
    private readonly Action _hide;
    private Sprite? _deadSprite;
    private Sprite? _aliveSprite;
    private RectTransform? _rect;

    public EnemyEntity() => _hide = () => SetVisible(false);

    public EnemyType Type { get; private set; }

    /// <summary>The body.</summary>
    public Image? SpriteRenderer { get; set; }

    /// <summary>The aim marker.</summary>
    public Image? SelectRenderer { get; set; }

    /// <summary>The label of his share, in coins.</summary>
    public Text? AmountWin { get; set; }

    /// <summary>The coin shown with the label, or null.</summary>
    public GameObject? CoinsImage { get; set; }

    /// <summary>He has been hit and lies fallen.</summary>
    public bool IsDead { get; private set; }

    /// <summary>The value his label shows, in coins (0 before he is hit).</summary>
    public long ShownWin { get; private set; }

    /// <summary>His animator for the attack, or null.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Keeps his handles.</summary>
    public void Initialize() => _rect = Transform as RectTransform;

    /// <summary>Takes a kind's pictures, alive and well, his marker and label hidden.</summary>
    public void SetEnemyInfo(EnemyInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        IsDead = false;
        ShownWin = 0;
        SetVisibleText(false);
        _deadSprite = info.SpriteDead;
        _aliveSprite = info.Sprite;
        Type = info.Type;
        if (SpriteRenderer is { } body)
        {
            body.Sprite = info.Sprite;
        }

        if (SelectRenderer is { } marker)
        {
            marker.Sprite = info.SelectSprite;
        }

        SetVisibleSelect(false);
    }

    /// <summary>Shows or hides him; the coin takes the opposite.</summary>
    public void SetVisible(bool state)
    {
        GameObject.SetActive(state);
        CoinsImage?.SetActive(!state);
    }

    public bool IsVisible() => GameObject.ActiveSelf;

    public void SetAlpha(float alpha)
    {
        if (SpriteRenderer is { } body)
        {
            var c = body.Color;
            body.Color = new Color(c.R, c.G, c.B, alpha);
        }
    }

    public void SetPosition(Vector2 position)
    {
        if ((_rect ?? Transform as RectTransform) is { } rect)
        {
            rect.AnchoredPosition = position;
        }
    }

    /// <summary>Marches to <paramref name="position"/> over a second.</summary>
    public void MoveTo(Vector2 position)
    {
        if ((_rect ?? Transform as RectTransform) is { } rect)
        {
            rect.TweenAnchoredPosition(position, MoveSeconds).SetLink(GameObject);
        }
    }

    /// <summary>Fades in over a second.</summary>
    public void AnimationAppear() => SpriteRenderer?.TweenFade(1f, MoveSeconds).SetLink(GameObject);

    public void SetVisibleSelect(bool state) => SelectRenderer?.GameObject.SetActive(state);

    public void SetVisibleText(bool state)
    {
        if (AmountWin is { } label)
        {
            var c = label.Color;
            label.Color = new Color(c.R, c.G, c.B, state ? 1f : 0f);
        }
    }

    /// <summary>He storms the gates: his animator's attack for his kind, and the storming sound.</summary>
    public void PlayAttackAnimation()
    {
        CamelotBGSoundController.Play(static s => s.CameToCastle);
        if ((_rect ?? Transform as RectTransform) is { } rect)
        {
            rect.TweenPunchPosition(new Vector3(-30f, 0f, 0f), 0.6f).SetLink(GameObject);
        }

        if (Animator is not { } animator)
        {
            return;
        }

        animator.Enabled = true;
        if (Type is EnemyType.Type_1 or EnemyType.Type_2)
        {
            animator.SetTrigger(Type == EnemyType.Type_1 ? "Attack_01" : "Attack_02");
        }
    }

    /// <summary>Hit: he falls at once, and a second later fades out while his share, in coins, rises into view.</summary>
    public void KillEnemy(double value, long totalBet)
    {
        IsDead = true;
        SetVisibleSelect(false);
        if (SpriteRenderer is { } body)
        {
            body.Sprite = _deadSprite ?? _aliveSprite;
        }

        Tween.DelayedCall(FallenSeconds, () => KillEnemySecond(value, totalBet), this);
    }

    /// <summary>The fade and the coins of his share.</summary>
    public void KillEnemySecond(double value, long totalBet)
    {
        SpriteRenderer?.TweenFade(0f, FadeSeconds).SetLink(GameObject);
        Tween.DelayedCall(FadeSeconds + 1f, _hide, this);
        CoinsImage?.SetActive(true);
        var coins = Math.Truncate(Math.Max(0, value) * totalBet);
        ShownWin = coins >= long.MaxValue ? long.MaxValue : (long)coins;
        if (AmountWin is not { } label)
        {
            return;
        }

        label.SetText(WinFormatHelper.Format(ShownWin, true, WinFormatHelper.ShortenMinValue));
        SetVisibleText(false);
        label.TweenFade(1f, FadeSeconds).SetLink(GameObject);
        if (label.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
            rect.TweenAnchoredPosition(new Vector2(0f, LabelRise), FadeSeconds).SetLink(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        SpriteRenderer = null;
        SelectRenderer = null;
        AmountWin = null;
        CoinsImage = null;
        Animator = null;
        _deadSprite = null;
        _aliveSprite = null;
        _rect = null;
    }
}
