using System.Numerics;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Raylib;

/// <summary>The screen rectangle a quad command's corners span (it may be turned or mirrored).</summary>
internal static class QuadBounds
{
    /// <summary>The rectangle around the command's four corners.</summary>
    public static Rect Of(in DrawCommand command) => Rect.FromMinMax(
        Vector2.Min(Vector2.Min(command.P0, command.P1), Vector2.Min(command.P2, command.P3)),
        Vector2.Max(Vector2.Max(command.P0, command.P1), Vector2.Max(command.P2, command.P3)));
}
