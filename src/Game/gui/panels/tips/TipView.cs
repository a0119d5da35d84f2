/*
 * Extends the simple bubble with placement at a control and an arrow. SetSettings places the body,
 * picks one arrow and stores the big arrow's resting point and direction; CreateTip then starts
 * the bounce if that arrow is active, Update moves it around the stored point, and HideTip stops
 * it. SetSettings therefore has to run before CreateTip.
 */
namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>A tip bubble placed at its control, with an arrow pointing back at it: a bouncing big arrow on a side, or a small one under the body.</summary>
public sealed class TipView : SimpleTipView
{
    /// <summary>Seconds of one bounce leg of the big arrow.</summary>
    public const float BounceSeconds = 0.5f;

    private Vector2 _arrowStart;
    private Vector2 _arrowDirection;
    private bool _bouncing;
    private float _bounceTime;

    public Image? BigArrowImage { get; set; }

    public Image? SmallArrowImage { get; set; }

    public RectTransform? BigArrowRect { get; set; }

    public RectTransform? SmallArrowRect { get; set; }

    /// <summary>Share of half the body's width the small arrow may move from the centre.</summary>
    public float SmallArrowLimit { get; set; } = 0.8f;

    /// <summary>Distance of the big arrow's bounce.</summary>
    public float BigArrowJump { get; set; } = 10f;

    public override void SetSettings(TipAnchor anchor)
    {
        ArgumentNullException.ThrowIfNull(anchor);
        Anchor = anchor;
        CurrentTip = anchor.Key;
        if (TipBody is not null)
        {
            TipBody.SizeDelta = anchor.Size;
            var control = anchor.ControlRect ?? anchor.GameObject.RectTransform;
            var position = control?.Position ?? Vector3.Zero;
            // The world position is set first and read back as a local one, so the offset is added
            // in the parent's units and the depth is reset to 0.
            TipBody.Position = position;
            var local = TipBody.LocalPosition;
            TipBody.LocalPosition = new Vector3(local.X + anchor.Offset.X, local.Y + anchor.Offset.Y, 0f);
        }

        // Bubbles are reused, so both arrows are switched off before the one for this anchor is
        // chosen.
        BigArrowRect?.GameObject.SetActive(false);
        SmallArrowRect?.GameObject.SetActive(false);
        if (anchor.ArrowType == ArrowType.BigArrow && BigArrowRect is not null)
        {
            var (direction, angle) = TipAnchor.Side(anchor.DirArrow);
            BigArrowRect.GameObject.SetActive(true);
            _arrowDirection = direction;
            // Half the size along the direction gives the middle of a side or a corner: a 300 by
            // 80 body with CENTER_UP puts the arrow at (0, 40), before ArrowOffset.
            _arrowStart = new Vector2(direction.X * anchor.Size.X * 0.5f, direction.Y * anchor.Size.Y * 0.5f) + anchor.ArrowOffset;
            BigArrowRect.AnchoredPosition = _arrowStart;
            BigArrowRect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (angle + anchor.ArrowAngle) * MathF.PI / 180f);
        }
        else if (anchor.ArrowType == ArrowType.SmallArrow && SmallArrowRect is not null)
        {
            SmallArrowRect.GameObject.SetActive(true);
            // The small arrow moves against the bubble's offset to stay under the control, but
            // within the limit. With width 260 and limit 0.8 the most is 104: offset 50 gives -50,
            // offset 150 gives -104.
            var x = -MathF.Sign(anchor.Offset.X) * MathF.Min(anchor.Size.X * 0.5f * SmallArrowLimit, MathF.Abs(anchor.Offset.X));
            SmallArrowRect.AnchoredPosition = new Vector2(x, SmallArrowRect.AnchoredPosition.Y);
        }
    }

    public override void CreateTip()
    {
        base.CreateTip();
        _bouncing = BigArrowRect is { GameObject.ActiveSelf: true };
        _bounceTime = 0f;
    }

    public override void HideTip()
    {
        base.HideTip();
        _bouncing = false;
        // The arrow returns to its resting point, so it is not left in the middle of a bounce.
        if (BigArrowRect is not null)
        {
            BigArrowRect.AnchoredPosition = _arrowStart;
        }
    }

    protected override void SetAlpha(float body, float text)
    {
        base.SetAlpha(body, text);
        // Only the arrow in use fades, together with the body and not the text.
        var arrow = BigArrowRect is { GameObject.ActiveSelf: true } ? BigArrowImage : SmallArrowImage;
        if (arrow is not null)
        {
            arrow.Color = WithAlpha(Color.White, body);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!_bouncing || BigArrowRect is null)
        {
            return;
        }

        // Back and forth without end: a triangle wave over two legs.
        _bounceTime = (_bounceTime + Time.UnscaledDeltaTime) % (2f * BounceSeconds);
        // Rises from 0 to 1 over the first leg and falls back over the second: at 0.25 s and at
        // 0.75 s it is 0.5, which with a jump of 10 moves the arrow 5 out from a straight side.
        var leg = _bounceTime <= BounceSeconds ? _bounceTime / BounceSeconds : 2f - (_bounceTime / BounceSeconds);
        BigArrowRect.AnchoredPosition = _arrowStart + (_arrowDirection * (BigArrowJump * leg));
    }
}
