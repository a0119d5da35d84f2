namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The catapult's stone: it flies from behind the wall in a high arc onto the aimed squares in a second, then reports the hit.</summary>
public sealed class CamelotCatapultWeapon : CamelotWeaponBase
{
    /// <summary>Seconds the stone flies.</summary>
    public const float FlySeconds = 1f;

    /// <summary>How high its arc rises over the straight line, in canvas units.</summary>
    public const float ArcHeight = 150f;

    /// <summary>The stone.</summary>
    public Image? BallRenderer { get; set; }

    /// <summary>Where the stone is launched from.</summary>
    public Vector2 StartPointOfFly { get; set; }

    /// <summary>Where the stone lands.</summary>
    public Vector2 DamagePosition { get; set; }

    public override void Initialize()
    {
        if (BallRenderer is { } ball)
        {
            ball.Color = SetFade(ball.Color, 0f);
        }
    }

    public override void ActivateWeapon()
    {
        if (BallRenderer is not { } ball)
        {
            DamageActive();
            return;
        }

        var rect = (RectTransform)ball.Transform;
        var start = StartPointOfFly;
        var end = DamagePosition;
        var mid = ((start + end) * 0.5f) + new Vector2(0f, ArcHeight);
        ball.Color = SetFade(ball.Color, 1f);
        rect.AnchoredPosition = start;
        Tween.Value(0f, 1f, FlySeconds, t =>
        {
            rect.AnchoredPosition = PathPoint(start, mid, end, t);
            rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -t * 6f);
        }).SetEase(Ease.Linear).OnComplete(DamageActive).SetLink(GameObject);
    }

    public override void DamageActive()
    {
        SendDamage();
        if (BallRenderer is { } ball)
        {
            ball.Color = SetFade(ball.Color, 0f);
        }

        WeaponDeactivated();
    }

    public override void WeaponDeactivated()
    {
    }

    protected override void OnDestroy()
    {
        BallRenderer = null;
        base.OnDestroy();
    }
}
