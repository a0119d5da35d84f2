using System.Numerics;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Runtime;

namespace SlotClient.Game.Frame;

/// <summary>Facts about the screen the layout decides by; read afresh each call, so a resized window is followed.</summary>
public static class DeviceHelper
{
    /// <summary>The screen's size in pixels (the window's drawable area on desktop).</summary>
    public static Vector2 ScreenSize
    {
        get
        {
            var renderer = EngineRuntime.Current.Backend.Renderer;
            return new Vector2(renderer.Width, renderer.Height);
        }
    }

    /// <summary>The area free of cut-outs: the whole screen, since desktop windows have none.</summary>
    public static Rect GetSafeArea()
    {
        var size = ScreenSize;
        return new Rect(0f, 0f, size.X, size.Y);
    }

    /// <summary>The area content may use: the same as <see cref="GetSafeArea"/>.</summary>
    public static Rect GetUsefullRect() => GetSafeArea();

    /// <summary>Wider than high (a square screen counts as landscape, as a desktop window is laid out).</summary>
    public static bool IsLandscape()
    {
        var size = ScreenSize;
        return size.X >= size.Y;
    }

    /// <summary>Whether the display has a cut-out: the safe area is narrower (landscape) or lower (portrait) than the screen.</summary>
    public static bool HasEyebrow()
    {
        var size = ScreenSize;
        var safe = GetSafeArea();
        return IsLandscape() ? safe.Width < size.X : safe.Height < size.Y;
    }
}
