namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The archers' volley: every arrow flies from the wall in an arc onto the aimed square in half a second; the first one to land reports the hit.</summary>
public sealed class CamelotArrowWeapon : CamelotWeaponBase
{
    /// <summary>Seconds an arrow flies.</summary>
    public const float FlySeconds = 0.5f;

    /// <summary>How high an arrow's arc rises over the straight line, in canvas units.</summary>
    public const float ArcHeight = 70f;

    private Vector2[] _startPositions = [];

    /// <summary>The arrows.</summary>
    public Image[] ArrowsRend { get; set; } = [];

    /// <summary>Where the volley lands.</summary>
    public Vector2 DamagePosition { get; set; }

    public override void Initialize()
    {
        _startPositions = new Vector2[ArrowsRend.Length];
        for (var k = 0; k < ArrowsRend.Length; k++)
        {
            _startPositions[k] = ((RectTransform)ArrowsRend[k].Transform).AnchoredPosition;
            ArrowsRend[k].Color = SetFade(ArrowsRend[k].Color, 0f);
        }
    }

    public override void ActivateWeapon()
    {
        for (var k = 0; k < ArrowsRend.Length; k++)
        {
            ArrowsRend[k].Color = SetFade(ArrowsRend[k].Color, 1f);
            FireArrow(k, k == 0);
        }
    }

    /// <summary>Arrow <paramref name="k"/> flies; with <paramref name="sendDamage"/> its landing reports the hit.</summary>
    public void FireArrow(int k, bool sendDamage)
    {
        if (k < 0 || k >= ArrowsRend.Length || k >= _startPositions.Length)
        {
            return;
        }

        var rect = (RectTransform)ArrowsRend[k].Transform;
        var start = _startPositions[k];
        var end = DamagePosition + new Vector2((k - 1) * 14f, k * 6f);
        var mid = ((start + end) * 0.5f) + new Vector2(0f, ArcHeight);
        rect.AnchoredPosition = start;
        var flight = Tween.Value(0f, 1f, FlySeconds, t =>
        {
            var here = PathPoint(start, mid, end, t);
            var ahead = PathPoint(start, mid, end, t + 0.02f);
            rect.AnchoredPosition = here;
            rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(ahead.Y - here.Y, ahead.X - here.X));
        }).SetEase(Ease.Linear).SetLink(GameObject);
        if (sendDamage)
        {
            flight.OnComplete(DamageActive);
        }
    }

    public override void DamageActive()
    {
        SendDamage();
        for (var k = 0; k < ArrowsRend.Length; k++)
        {
            ArrowsRend[k].Color = SetFade(ArrowsRend[k].Color, 0f);
        }

        WeaponDeactivated();
    }

    public override void WeaponDeactivated()
    {
    }

    protected override void OnDestroy()
    {
        ArrowsRend = [];
        base.OnDestroy();
    }
}
