using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Slots.Themes.Xmas.Bonus;

/// <summary>
/// One snowball: it flies spinning from its rest to the child it is thrown at, shrinking; a hit bursts into flakes and
/// the win shows, a miss flies on past the ducking child and fades.
/// </summary>
public sealed class XmasBonusGameSnowball : Component
{
    /// <summary>Seconds of the flight to the child.</summary>
    public const float FlightSeconds = 0.7f;

    /// <summary>Seconds of the spin, a little longer than the flight.</summary>
    public const float SpinSeconds = 1.05f;

    /// <summary>Seconds a missing ball flies on and fades.</summary>
    public const float MissSeconds = 0.5f;

    /// <summary>Seconds from a miss's landing to the miss shown.</summary>
    public const float MissShownAfter = 0.2f;

    /// <summary>Seconds between two flakes of a hit's burst.</summary>
    public const float FlakeStep = 0.015f;

    /// <summary>Seconds from the landing until the ball is at rest again.</summary>
    public const float AnimatingSeconds = 1f;

    /// <summary>How far a missing ball flies on past the child, in the field's units.</summary>
    public const float MissRunOn = 60f;

    private readonly List<Tween> _tweens = [];

    public Image? ImgBall { get; set; }

    /// <summary>The flakes of a hit's burst.</summary>
    public List<Image> ImgShoot { get; } = [];

    /// <summary>Where the ball rests, in the field's coordinates.</summary>
    public Vector2 StartPosition { get; set; }

    /// <summary>The ball is in flight or its landing is still playing.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>The ball back at rest: renamed and reordered when told, every tween stopped, whole and white, its flakes hidden.</summary>
    public XmasBonusGameSnowball BallReset(string? name, int siblingIndex)
    {
        if (!string.IsNullOrEmpty(name))
        {
            GameObject.Name = name;
        }

        if (siblingIndex >= 0)
        {
            Transform.SiblingIndex = siblingIndex;
        }

        IsAnimating = false;
        KillTweens();
        Transform.LocalEulerAngles = Vector3.Zero;
        if (ImgBall is { } ball)
        {
            ball.Color = Color.White;
            ball.Transform.LocalScale = Vector3.One;
            ball.GameObject.SetActive(true);
        }

        foreach (var flake in ImgShoot)
        {
            flake.Transform.LocalScale = Vector3.One;
            flake.Transform.LocalEulerAngles = Vector3.Zero;
            flake.GameObject.SetActive(false);
        }

        if (Transform is RectTransform rect)
        {
            rect.AnchoredPosition = StartPosition;
        }

        return this;
    }

    /// <summary>Throws the ball at the child; where it lands, a win of at least one coin is a hit and anything less a miss.</summary>
    public XmasBonusGameSnowball BallShoot(XmasBonusGamePerson person, long winAmount)
    {
        ArgumentNullException.ThrowIfNull(person);
        IsAnimating = true;
        XmasBGSoundController.Play(static s => s.Hit);
        var target = person.HitPosition;
        if (Transform is RectTransform rect)
        {
            _tweens.Add(rect.TweenAnchoredPosition(target, FlightSeconds).SetLink(GameObject));
        }

        _tweens.Add(Transform.TweenRotateBy(new Vector3(0f, 0f, GameRandom.Range(-1080, 1080)), SpinSeconds).SetLink(GameObject));
        if (ImgBall is { } ball)
        {
            var landing = ball.Transform.TweenScale(0.3f, FlightSeconds).SetLink(GameObject);
            landing.OnComplete(() => Land(person, winAmount, target));
            _tweens.Add(landing);
        }
        else
        {
            _tweens.Add(Tween.DelayedCall(FlightSeconds, () => Land(person, winAmount, target), this));
        }

        return this;
    }

    private void Land(XmasBonusGamePerson person, long winAmount, Vector2 target)
    {
        if (winAmount < 1)
        {
            person.PersonHide();
            var away = target - StartPosition;
            var on = away.LengthSquared() > 0f ? Vector2.Normalize(away) : Vector2.UnitY;
            if (Transform is RectTransform rect)
            {
                _tweens.Add(rect.TweenAnchoredPosition(target + (on * MissRunOn), MissSeconds).SetLink(GameObject));
            }

            if (ImgBall is { } ball)
            {
                _tweens.Add(ball.Transform.TweenScale(0.2f, MissSeconds).SetLink(GameObject));
                _tweens.Add(ball.TweenFade(0f, MissSeconds).SetLink(GameObject));
            }

            _tweens.Add(Tween.DelayedCall(MissShownAfter, () => person.PersonHit(winAmount), this, ignoreTimeScale: true));
            XmasBGSoundController.Play(static s => s.Loose);
        }
        else
        {
            KillTweens();
            ImgBall?.GameObject.SetActive(false);
            for (var k = 0; k < ImgShoot.Count; k++)
            {
                var flake = ImgShoot[k];
                var angle = GameRandom.Range(0, 360);
                _tweens.Add(Tween.DelayedCall((k + 1) * FlakeStep, () => Burst(flake, angle), this, ignoreTimeScale: true));
            }

            _tweens.Add(Tween.DelayedCall(ImgShoot.Count * FlakeStep, () => person.PersonHit(winAmount), this, ignoreTimeScale: true));
            XmasBGSoundController.Play(static s => s.Win);
        }

        _tweens.Add(Tween.DelayedCall(AnimatingSeconds, () => IsAnimating = false, this, ignoreTimeScale: true));
    }

    private static void Burst(Image flake, int angle)
    {
        flake.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        flake.GameObject.SetActive(true);
    }

    private void KillTweens()
    {
        foreach (var tween in _tweens)
        {
            tween.Kill();
        }

        _tweens.Clear();
    }

    protected override void OnDestroy()
    {
        KillTweens();
        ImgShoot.Clear();
    }
}
