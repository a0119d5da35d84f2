using SlotClient.Engine.UI.Events;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>
/// The strip's row of page dots drawn by one graphic: a dark disc a page, spaced about the row's centre, and the lit
/// disc over the current page's. Only the dots' squares take the pointer, so a button on the same object answers a tap
/// on a dot alone and tints the dot under the pointer. One object stands for every dot, so the lobby's frame costs
/// next to nothing more for each page the strip has.
/// </summary>
public sealed class PageDotsRow : Graphic, IPointerEnterHandler, IPointerDownHandler
{
    /// <summary>Centre to centre of two neighbouring dots.</summary>
    public const float Spacing = 26f;

    /// <summary>The side of a dark dot, and of the square that takes its taps.</summary>
    public const float DotSize = 22f;

    /// <summary>The side of the lit dot.</summary>
    public const float LitSize = 16f;

    private int _count;

    /// <summary>The disc drawn for every dot.</summary>
    public Sprite? Dot { get; set; }

    /// <summary>The lit dot's colour; the dark dots take the graphic's own colour.</summary>
    public Color LitColor { get; set; } = Color.White;

    /// <summary>Dots in the row.</summary>
    public int Count
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            LitPage = -1;
            PointerDot = -1;
        }
    }

    /// <summary>The page whose dot is lit; none while outside the row.</summary>
    public int LitPage { get; set; } = -1;

    /// <summary>The dot the pointer came onto or pressed last: the one the button's tint shows on.</summary>
    public int PointerDot { get; private set; } = -1;

    /// <summary>The width the row's dots take.</summary>
    public float Width => _count == 0 ? 0f : ((_count - 1) * Spacing) + DotSize;

    /// <summary>The dot whose square holds a point of the row's own space, or -1.</summary>
    public int DotAt(Vector2 localPoint)
    {
        if (_count == 0)
        {
            return -1;
        }

        var center = RectTransform.Rect.Center;
        var fromFirst = localPoint.X - FirstDotX(center);
        var index = (int)MathF.Round(fromFirst / Spacing);
        if (index < 0 || index >= _count)
        {
            return -1;
        }

        var half = DotSize * 0.5f;
        var dx = fromFirst - (index * Spacing);
        return MathF.Abs(dx) <= half && MathF.Abs(localPoint.Y - center.Y) <= half ? index : -1;
    }

    public override bool IsRaycastLocationValid(Vector2 localPoint) => DotAt(localPoint) >= 0;

    public void OnPointerEnter(PointerEventData eventData) => FollowPointer(eventData);

    public void OnPointerDown(PointerEventData eventData) => FollowPointer(eventData);

    protected override void Draw(CanvasDrawContext context)
    {
        if (_count == 0)
        {
            return;
        }

        var texture = Dot is not null && EngineObject.IsAlive(Dot.Texture) ? Dot.Texture : null;
        var uv = texture is not null ? Dot!.Uv : new Rect(0f, 0f, 1f, 1f);
        var plain = Color.WithAlpha(Color.A * context.Alpha);
        var tinted = DrawColor(context);
        var lit = LitColor.WithAlpha(LitColor.A * context.Alpha);
        var center = RectTransform.Rect.Center;
        var first = FirstDotX(center);
        for (var i = 0; i < _count; i++)
        {
            var x = first + (i * Spacing);
            var color = i == PointerDot ? tinted : plain;
            if (color.A > 0f)
            {
                context.AddQuad(Square(x, center.Y, DotSize), texture, uv, color);
            }

            if (i == LitPage && lit.A > 0f)
            {
                context.AddQuad(Square(x, center.Y, LitSize), texture, uv, lit);
            }
        }
    }

    // The first dot's centre: the row is spread evenly about the rectangle's centre.
    private float FirstDotX(Vector2 center) => center.X - ((_count - 1) * Spacing * 0.5f);

    private static Rect Square(float centerX, float centerY, float side) =>
        new(centerX - (side * 0.5f), centerY - (side * 0.5f), side, side);

    private void FollowPointer(PointerEventData eventData)
    {
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform, eventData.Position, out var local))
        {
            var dot = DotAt(local);
            if (dot >= 0)
            {
                PointerDot = dot;
            }
        }
    }
}
