using System.Numerics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>Where a sprite lands on the screen: its rectangle in screen pixels (y down), from its picture, pivot and world scale.</summary>
public readonly record struct ScreenBounds(float Left, float Top, float Right, float Bottom)
{
    public static ScreenBounds Of(Camera camera, SpriteRenderer renderer)
    {
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(renderer);
        var sprite = renderer.Sprite!;
        var scale = renderer.Transform.LossyScale;
        var size = new Vector2(sprite.WorldSize.X * scale.X, sprite.WorldSize.Y * scale.Y);
        var position = renderer.Transform.Position;
        var lowerLeft = new Vector3(position.X - (size.X * sprite.Pivot.X), position.Y - (size.Y * sprite.Pivot.Y), position.Z);
        var a = camera.WorldToScreenPoint(lowerLeft);
        var b = camera.WorldToScreenPoint(lowerLeft + new Vector3(size, 0f));
        return new ScreenBounds(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>Wholly inside a screen of this size.</summary>
    public bool Within(int width, int height) => Left >= -0.5f && Top >= -0.5f && Right <= width + 0.5f && Bottom <= height + 0.5f;

    public bool Overlaps(ScreenBounds other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
}
