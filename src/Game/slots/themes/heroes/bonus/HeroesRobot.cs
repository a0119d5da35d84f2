namespace SlotClient.Game.Slots.Themes.Heroes.Bonus;

/// <summary>The giant of a step: it fades in, shakes under the hero's blow, drops the coins of the win, and fades out.</summary>
public sealed class HeroesRobot : Component
{
    public const float FadeTime = 1f;
    public const float MaxAlfa = 1f;
    public const float MinAlfa = 0f;
    public const float MoveYDistance = 4f;
    public const float TextSpeed = 3f;
    public const float JumpPower = 4f;
    public const float JumpTime = 1f;
    public const int JumpCount = 1;

    /// <summary>Canvas pixels a world unit of the giant's moves.</summary>
    public const float PixelsPerUnit = 40f;

    private readonly Action _hideCoin;

    public HeroesRobot() => _hideCoin = () => Coin?.GameObject.SetActive(false);

    public Image? EnemySprite { get; set; }

    public Text? WinCount { get; set; }

    public Image? Hit { get; set; }

    public Text? HitText { get; set; }

    public Image? Coin { get; set; }

    /// <summary>Where the dropped coin jumps to.</summary>
    public RectTransform? EndPosition { get; set; }

    public GameObject? Fire { get; set; }

    /// <summary>The giant has been hit and showed its win.</summary>
    public long ShownValue { get; private set; } = -1;

    /// <summary>The giant of a step fades in with its arrival's sound.</summary>
    public void Show(int stepID)
    {
        EnemySprite?.TweenFade(MaxAlfa, FadeTime).SetLink(this);
        HeroesBGSoundController.PlayRespawnGiantClip(stepID);
    }

    /// <summary>Everything of the giant fades out.</summary>
    public void Hide()
    {
        Fire?.SetActive(false);
        EnemySprite?.TweenFade(MinAlfa, FadeTime).SetLink(this);
        WinCount?.TweenFade(MinAlfa, FadeTime).SetLink(this);
        Hit?.TweenFade(MinAlfa, FadeTime).SetLink(this);
        HitText?.TweenFade(MinAlfa, FadeTime).SetLink(this);
        Coin?.TweenFade(MinAlfa, FadeTime).SetLink(this);
    }

    /// <summary>The hero's blow: the hit's sound, then the giant shakes and, after <paramref name="delay"/>, shows the win.</summary>
    public void RobotHited(float delay, long value, int stepID)
    {
        HeroesBGSoundController.PlayHitGiantClip(stepID);
        StartRoutine(RobotWasHited(delay, value));
    }

    public IEnumerator RobotWasHited(float delay, long value)
    {
        Fire?.SetActive(true);
        ShowHitText();
        Transform.TweenShakePosition(delay, 12f, 14, 90f).SetLink(this);
        yield return new WaitForSeconds(delay);
        ShowHitValue(value);
    }

    /// <summary>The win on the giant, shortened from a million, rising away; the coin jumps to the total.</summary>
    public void ShowHitValue(long value)
    {
        ShownValue = value;
        HeroesPers.ShowValue(Coin, WinCount, value);
        MoveText();
        MoveCoins();
    }

    /// <summary>The win's label rises four units over the giant and fades as it goes.</summary>
    public void MoveText()
    {
        if (WinCount is not { } label)
        {
            return;
        }

        label.Transform.TweenLocalMoveY(label.Transform.LocalPosition.Y + (MoveYDistance * PixelsPerUnit), TextSpeed).SetLink(this);
        label.TweenFade(MinAlfa, TextSpeed).SetLink(this);
    }

    /// <summary>The coin jumps to the total, shrinking, and is gone when it lands.</summary>
    public void MoveCoins()
    {
        HeroesBGSoundController.PlayOpenCoinsClip();
        if (Coin is not { } coin)
        {
            return;
        }

        var target = EndPosition is { } end ? end.Position : coin.Transform.Position;
        coin.Transform.TweenMove(target, JumpTime).OnComplete(_hideCoin).SetLink(this);
        coin.Transform.TweenScale(0.65f, JumpTime).SetLink(this);
    }

    /// <summary>The hit's flash and caption.</summary>
    public void ShowHitText()
    {
        Hit?.GameObject.SetActive(true);
        HitText?.GameObject.SetActive(true);
    }
}
