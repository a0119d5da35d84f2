using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.UI;

namespace SlotClient.Engine.Tests.UI;

/// <summary>A headless host with UI helpers: canvases and images placed by their centre in canvas units from the parent's centre.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(int width = 1280, int height = 720)
    {
        Host = GameHost.CreateHeadless(width: width, height: height);
        Host.AddClickResolver(new UiClickTargetResolver());
    }

    public GameHost Host { get; }

    public static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = GameObject.CreateUi(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    public static RectTransform CreateRect(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var rect = GameObject.CreateUi(name, parent).RectTransform!;
        rect.AnchoredPosition = center;
        rect.SizeDelta = size;
        return rect;
    }

    public static Image CreateImage(string name, Transform parent, Vector2 center, Vector2 size, Color? color = null)
    {
        var image = CreateRect(name, parent, center, size).GameObject.AddComponent<Image>();
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>Screen pixels of a point given in canvas units from the centre of a 1280×720 reference canvas at scale 1.</summary>
    public static Vector2 Screen(float x, float y) => new(640f + x, 360f - y);

    public void Dispose() => Host.Dispose();
}
