/*
 * Turns a sprite, colour and rectangle into quads and right triangles on the draw context, and
 * derives the sizes reported to layout from the same sprite and border settings. Draw settles the
 * colour, texture, texture region and aspect once, then passes them to the sliced path, the filled
 * path or a single quad. Filled drawing splits again into straight strips and a radial sweep built
 * one quadrant at a time. Partial shapes get their texture coordinates from UvAt and SubUv, so a
 * fill reveals the sprite rather than squashing it. Local y grows upward while texture v grows
 * downward, and both paths depend on that flip.
 */
using SlotClient.Engine.UI.Layout;

namespace SlotClient.Engine.UI;

/// <summary>
/// A sprite (or, without one, a solid colour) drawn over the rectangle: stretched, nine-sliced, or partly filled
/// horizontally, vertically or radially. Sizes in sprite pixels convert to canvas units at 100 pixels per unit.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    /// <summary>Sprite pixels per canvas unit at a sprite's default of 100 pixels per world unit.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    /// <summary>
    /// Stays within 0..1 because the setter is its only writer; the fill code relies on that range
    /// without checking for values above it.
    /// </summary>
    private float _fillAmount = 1f;

    /// <summary>The sprite drawn; a solid rectangle without one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A sprite shown instead of <see cref="Sprite"/> while set (state looks of controls).</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The sprite actually drawn.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Keeps the sprite's aspect inside the rectangle (simple and filled images), placed by the pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Read only while Type is Filled, as are the fill origin, direction and amount.
    /// </summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Bottom;

    /// <summary>Radial fills sweep clockwise when set.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, 0..1; a value outside is clamped and logged as an error.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            // NaN fails both comparisons, so it takes the error path along with values outside the
            // range.
            if (value is >= 0f and <= 1f)
            {
                _fillAmount = value;
                return;
            }

            // NaN needs its own case because Math.Clamp would return it unchanged. A value of 1.2
            // becomes 1, -0.5 becomes 0 and NaN becomes 0.
            var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Log.Error($"[Image] Fill amount {value} of {Name} is outside 0..1; using {clamped}.");
            _fillAmount = clamped;
        }
    }

    /// <summary>Nine-slice borders in sprite pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; set; }

    /// <summary>Whether a sliced image draws its centre.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Scales sprite pixels per unit for slice borders (larger makes borders thinner).</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>The sprite's size in canvas units (zero without a sprite).</summary>
    public Vector2 NativeSize
    {
        get
        {
            var sprite = ActiveSprite;
            // A sprite 200 pixels wide at 50 pixels per unit gives 200 * (100 / 50) = 400 canvas
            // units.
            return sprite is null ? Vector2.Zero : sprite.Rect.Size * (ReferencePixelsPerUnit / sprite.PixelsPerUnit);
        }
    }

    /// <summary>
    /// A sliced image needs room for its left and right borders at their drawn scale; below that
    /// width DrawSliced has to shrink them.
    /// </summary>
    public float MinWidth => Type == ImageType.Sliced ? (Border.X + Border.Z) * BorderScale : 0f;

    public float PreferredWidth => NativeSize.X;

    public float FlexibleWidth => -1f;

    public float MinHeight => Type == ImageType.Sliced ? (Border.Y + Border.W) * BorderScale : 0f;

    public float PreferredHeight => NativeSize.Y;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    private float BorderScale
    {
        get
        {
            // Without a sprite the reference density applies, and a multiplier that is not
            // positive counts as 1, which avoids a division by zero. At 100 pixels per unit and a
            // multiplier of 2 the scale is 0.5, so a 20 pixel border is drawn 10 units thick.
            var sprite = ActiveSprite;
            var ppu = (sprite?.PixelsPerUnit ?? ReferencePixelsPerUnit) * (PixelsPerUnitMultiplier > 0f ? PixelsPerUnitMultiplier : 1f);
            return ReferencePixelsPerUnit / ppu;
        }
    }

    /// <summary>Sizes the rectangle to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        // Without a sprite the native size is zero, so returning here keeps the current rectangle
        // instead of collapsing it.
        if (ActiveSprite is null)
        {
            return;
        }

        var rt = RectTransform;
        var size = NativeSize;
        // The anchors must meet in one point for the size delta to be the whole size; with
        // stretched anchors it would be added to the span between them.
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = size;
    }

    /// <summary>
    /// Nothing to prepare: the layout properties are worked out from the sprite and border each
    /// time they are read.
    /// </summary>
    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    protected internal override void Draw(CanvasDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f)
        {
            return;
        }

        var rect = RectTransform.Rect;
        // Also protects the later steps, which divide by the width and height.
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        var sprite = ActiveSprite;
        // A sprite whose texture was destroyed is drawn as a solid colour, though its proportions
        // still count for PreserveAspect below.
        var texture = sprite is not null && EngineObjectAlive(sprite.Texture) ? sprite.Texture : null;
        var uv = texture is not null ? sprite!.Uv : new Rect(0f, 0f, 1f, 1f);
        if (PreserveAspect && sprite is not null && Type != ImageType.Sliced)
        {
            rect = FitAspect(rect, sprite.Rect.Width / MathF.Max(1e-4f, sprite.Rect.Height), RectTransform.Pivot);
        }

        switch (Type)
        {
            // A sliced image with no borders falls through to the single stretched quad.
            case ImageType.Sliced when Border != Vector4.Zero:
                DrawSliced(context, rect, texture, uv, color);
                break;
            case ImageType.Filled:
                DrawFilled(context, rect, texture, uv, color);
                break;
            default:
                context.AddQuad(rect, texture, uv, color);
                break;
        }
    }

    private static bool EngineObjectAlive(Texture2D texture) => Core.EngineObject.IsAlive(texture);

    /// <summary>
    /// Shrinks one side to match the sprite's ratio and shares out the spare space by the pivot. A
    /// square sprite in a 200 by 100 rectangle becomes 100 wide, and a pivot of 0.5 moves it 50
    /// units in from the left.
    /// </summary>
    private static Rect FitAspect(Rect rect, float spriteRatio, Vector2 pivot)
    {
        var rectRatio = rect.Width / rect.Height;
        if (spriteRatio > rectRatio)
        {
            var height = rect.Width / spriteRatio;
            return new Rect(rect.X, rect.Y + ((rect.Height - height) * pivot.Y), rect.Width, height);
        }

        var width = rect.Height * spriteRatio;
        return new Rect(rect.X + ((rect.Width - width) * pivot.X), rect.Y, width, rect.Height);
    }

    private void DrawSliced(CanvasDrawContext context, Rect rect, Texture2D? texture, Rect uv, Color color)
    {
        var scale = BorderScale;
        var left = Border.X * scale;
        var bottom = Border.Y * scale;
        var right = Border.Z * scale;
        var top = Border.W * scale;

        // A rectangle smaller than its borders shrinks the borders in proportion rather than overlapping them.
        if (left + right > rect.Width && left + right > 0f)
        {
            // Borders of 30 and 10 in a width of 20 give a factor of 0.5, so they become 15 and 5
            // and leave no middle column.
            var f = rect.Width / (left + right);
            left *= f;
            right *= f;
        }

        if (bottom + top > rect.Height && bottom + top > 0f)
        {
            var f = rect.Height / (bottom + top);
            bottom *= f;
            top *= f;
        }

        Span<float> xs = [rect.XMin, rect.XMin + left, rect.XMax - right, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + bottom, rect.YMax - top, rect.YMax];
        var texWidth = texture?.Width ?? 1;
        var texHeight = texture?.Height ?? 1;
        // Texture cuts use the unscaled border pixels, so shrunken borders still show their whole
        // part of the sprite.
        Span<float> us = [uv.X, uv.X + (Border.X / texWidth), uv.XMax - (Border.Z / texWidth), uv.XMax];
        // Runs from the largest v to the smallest, to pair with ys, which runs from bottom to top.
        Span<float> vs = [uv.YMax, uv.YMax - (Border.Y / texHeight), uv.Y + (Border.W / texHeight), uv.Y];
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !FillCenter)
                {
                    continue;
                }

                var w = xs[i + 1] - xs[i];
                var h = ys[j + 1] - ys[j];
                // Skips cells without area, such as those of a missing border or a middle squeezed
                // out by the shrinking above.
                if (w <= 0f || h <= 0f)
                {
                    continue;
                }

                context.AddQuad(new Rect(xs[i], ys[j], w, h), texture, new Rect(us[i], vs[j + 1], us[i + 1] - us[i], vs[j] - vs[j + 1]), color);
            }
        }

    }

    private void DrawFilled(CanvasDrawContext context, Rect rect, Texture2D? texture, Rect uv, Color color)
    {
        var amount = _fillAmount;
        if (amount <= 0f)
        {
            return;
        }

        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var width = rect.Width * amount;
                // With a width of 200 and an amount of 0.25, a right origin fills the last 50
                // units and any other origin the first 50.
                var part = FillOrigin == FillOrigin.Right
                    ? new Rect(rect.XMax - width, rect.Y, width, rect.Height)
                    : new Rect(rect.X, rect.Y, width, rect.Height);
                context.AddQuad(part, texture, SubUv(rect, uv, part), color);
                break;
            }

            case FillMethod.Vertical:
            {
                var height = rect.Height * amount;
                var part = FillOrigin == FillOrigin.Top
                    ? new Rect(rect.X, rect.YMax - height, rect.Width, height)
                    : new Rect(rect.X, rect.Y, rect.Width, height);
                context.AddQuad(part, texture, SubUv(rect, uv, part), color);
                break;
            }

            default:
                DrawRadial(context, rect, texture, uv, color, amount);
                break;
        }
    }

    private void DrawRadial(CanvasDrawContext context, Rect rect, Texture2D? texture, Rect uv, Color color, float amount)
    {
        if (amount >= 1f)
        {
            context.AddQuad(rect, texture, uv, color);
            return;
        }

        var center = rect.Center;
        // A unit vector from the centre towards the middle of the edge where the sweep begins.
        var start = FillOrigin switch
        {
            FillOrigin.Right => new Vector2(1f, 0f),
            FillOrigin.Top => new Vector2(0f, 1f),
            FillOrigin.Left => new Vector2(-1f, 0f),
            _ => new Vector2(0f, -1f),
        };
        var clockwise = FillClockwise;
        var end = Turn(start, clockwise);

        // Each quarter of the sweep covers one quadrant; a partial quadrant is an axis-aligned right triangle,
        // plus a rectangle once the sweep passes the quadrant's corner.
        for (var q = 0; q < 4; q++)
        {
            // The share of this quadrant that is covered. An amount of 0.6 gives 1, 1 and 0.4,
            // then 0 ends the loop.
            var f = Math.Clamp((amount * 4f) - q, 0f, 1f);
            if (f <= 0f)
            {
                break;
            }

            var alongStart = Extent(start, rect);
            var alongEnd = Extent(end, rect);
            // The quadrant's outer corner, diagonally opposite the centre.
            var far = center + (start * alongStart) + (end * alongEnd);
            if (f >= 1f)
            {
                // Min and Max are needed because the two directions may point to negative x or y.
                var full = Rect.FromMinMax(Vector2.Min(center, far), Vector2.Max(center, far));
                context.AddQuad(full, texture, SubUv(rect, uv, full), color);
            }
            else
            {
                // The slope of the sweep's edge, measured from the start direction: f of 0.5 is 45
                // degrees, a slope of 1.
                var tan = MathF.Tan(f * MathF.PI * 0.5f);
                Vector2 corner;
                Vector2 tip;
                // True while the edge still leaves through the side the sweep started on, so one
                // triangle is enough. The small tolerance keeps an edge that lands on the outer
                // corner from adding a sliver of a rectangle.
                if (alongStart * tan <= alongEnd + 1e-3f)
                {
                    corner = center + (start * alongStart);
                    tip = corner + (end * (alongStart * tan));
                }
                else
                {
                    // The edge now leaves through the neighbouring side. With extents of 50 and
                    // 100 and a slope of 4, the triangle reaches 25 units along the start
                    // direction and the rectangle covers the other 25.
                    var reach = alongEnd / tan;
                    corner = center + (start * reach);
                    tip = corner + (end * alongEnd);
                    var rest = Rect.FromMinMax(Vector2.Min(corner, far), Vector2.Max(corner, far));
                    context.AddQuad(rest, texture, SubUv(rect, uv, rest), color);
                }

                AddTriangle(context, rect, uv, texture, color, center, corner, tip);
            }

            // The next quadrant begins where this one ended, so the order of these two lines
            // matters.
            start = end;
            end = Turn(end, clockwise);
        }
    }

    private static void AddTriangle(CanvasDrawContext context, Rect rect, Rect uv, Texture2D? texture, Color color, Vector2 center, Vector2 corner, Vector2 tip)
    {
        // The centre and the corner lie on one axis line; the tip sits off the corner along the other axis.
        var centerSharesX = MathF.Abs(center.X - corner.X) < 1e-4f;
        var vertical = centerSharesX ? center : tip;
        var horizontal = centerSharesX ? tip : center;
        var cornerUv = UvAt(rect, uv, corner);
        var verticalUv = UvAt(rect, uv, vertical);
        var horizontalUv = UvAt(rect, uv, horizontal);
        // Measured from the right-angled corner, so width or height is negative when the other
        // point lies at a smaller u or v.
        var triangleUv = new Rect(cornerUv.X, cornerUv.Y, horizontalUv.X - cornerUv.X, verticalUv.Y - cornerUv.Y);
        context.AddRightTriangle(vertical, corner, horizontal, texture, triangleUv, color);
    }

    /// <summary>
    /// A quarter turn with y pointing up: clockwise takes up (0, 1) to right (1, 0).
    /// </summary>
    private static Vector2 Turn(Vector2 v, bool clockwise) => clockwise ? new Vector2(v.Y, -v.X) : new Vector2(-v.Y, v.X);

    /// <summary>
    /// Distance from the centre to the edge along an axis-aligned unit vector; 0.5 tells its 0
    /// component from its 1 or -1.
    /// </summary>
    private static float Extent(Vector2 axis, Rect rect) => MathF.Abs(axis.X) > 0.5f ? rect.Width * 0.5f : rect.Height * 0.5f;

    /// <summary>
    /// Maps a local point to the texture region, flipping y: the rectangle's top edge gives uv.Y
    /// and its bottom edge uv.Y plus the height.
    /// </summary>
    private static Vector2 UvAt(Rect rect, Rect uv, Vector2 local) =>
        new(uv.X + ((local.X - rect.X) / rect.Width * uv.Width), uv.Y + ((rect.YMax - local.Y) / rect.Height * uv.Height));

    private static Rect SubUv(Rect rect, Rect uv, Rect part)
    {
        // The local top left has the smallest u and v, so the resulting size comes out positive.
        var topLeft = UvAt(rect, uv, new Vector2(part.XMin, part.YMax));
        var bottomRight = UvAt(rect, uv, new Vector2(part.XMax, part.YMin));
        return new Rect(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }
}
