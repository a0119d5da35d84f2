/*
 * Turns a sprite into one textured world quad for each camera that collects it. Collect builds the
 * corners around the pivot, carries them through the object's matrix, and stamps the sorting
 * values before RenderSystem sorts that camera's range.
 */
namespace SlotClient.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, tinted and optionally flipped.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The sprite; nothing is drawn without one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the sprite's pixels.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    protected internal override void Collect(DrawList list, Camera camera)
    {
        var sprite = Sprite;
        if (sprite is null || Color.A <= 0f)
        {
            return;
        }

        var size = sprite.WorldSize;
        // Puts the pivot at the local origin: 200x100 pixels at 100 per unit with a centred pivot
        // span -1..1 by -0.5..0.5.
        var x0 = -sprite.Pivot.X * size.X;
        var y0 = -sprite.Pivot.Y * size.Y;
        var x1 = x0 + size.X;
        var y1 = y0 + size.Y;
        var m = Transform.LocalToWorldMatrix;
        var c0 = Vector3.Transform(new Vector3(x0, y0, 0f), m);
        var c1 = Vector3.Transform(new Vector3(x0, y1, 0f), m);
        var c2 = Vector3.Transform(new Vector3(x1, y1, 0f), m);
        var c3 = Vector3.Transform(new Vector3(x1, y0, 0f), m);
        var uv = sprite.Uv;
        // Flips mirror the texture area, not the corners, so an off-centre pivot keeps its place:
        // x 0.25, width 0.5 becomes x 0.75, width -0.5.
        if (FlipX)
        {
            uv = new Rect(uv.XMax, uv.Y, -uv.Width, uv.Height);
        }

        if (FlipY)
        {
            uv = new Rect(uv.X, uv.YMax, uv.Width, -uv.Height);
        }

        ref var command = ref list.AddWorldQuad(c0, c1, c2, c3, sprite.Texture, uv, Color);
        command.SortingLayer = SortingLayer;
        command.SortingOrder = SortingOrder;
        command.Source = GameObject.Name;
    }
}
