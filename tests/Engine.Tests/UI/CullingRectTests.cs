using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;

namespace SlotClient.Engine.Tests.UI;

public sealed class CullingRectTests : IDisposable
{
    private readonly UiScene _scene = new();
    private readonly RectTransform _strip;
    private readonly RectTransform _column;
    private readonly CullingRect _culling;

    // A strip with one column holding a card; the column declares its bounds and starts off the screen's right edge.
    // The card is wider than the column's declared bounds, so whether it is drawn shows whether the column was walked.
    public CullingRectTests()
    {
        var canvas = UiScene.CreateCanvas();
        _strip = UiScene.CreateRect("Strip", canvas.Transform, Vector2.Zero, new Vector2(1280f, 400f));
        _column = UiScene.CreateRect("Column", _strip, new Vector2(900f, 0f), new Vector2(200f, 300f));
        _culling = _column.GameObject.AddComponent<CullingRect>();
        UiScene.CreateImage("Card", _column, Vector2.Zero, new Vector2(1000f, 280f));
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AColumnOffTheScreenIsSkippedUntilAnythingBringsItIntoView()
    {
        Assert.False(CardDrawn());
        Assert.False(CardDrawn());

        // The strip scrolls it in, and out again.
        _strip.AnchoredPosition = new Vector2(-400f, 0f);
        Assert.True(CardDrawn());
        _strip.AnchoredPosition = Vector2.Zero;
        Assert.False(CardDrawn());

        // The column moves alone; grows until it reaches the screen; a margin takes in a glow beyond its edge.
        _column.AnchoredPosition = new Vector2(600f, 0f);
        Assert.True(CardDrawn());
        _column.AnchoredPosition = new Vector2(900f, 0f);
        Assert.False(CardDrawn());
        _column.SizeDelta = new Vector2(800f, 300f);
        Assert.True(CardDrawn());
        _column.SizeDelta = new Vector2(200f, 300f);
        Assert.False(CardDrawn());
        _culling.Margin = 300f;
        Assert.True(CardDrawn());
        _culling.Margin = 0f;
        Assert.False(CardDrawn());

        // Without its culling rectangle the column is walked and its card, reaching into the screen, drawn.
        _culling.Enabled = false;
        Assert.True(CardDrawn());
        _culling.Enabled = true;
        Assert.False(CardDrawn());
        EngineObject.DestroyImmediate(_culling);
        Assert.True(CardDrawn());
    }

    private bool CardDrawn()
    {
        _scene.Host.Step();
        foreach (var command in _scene.Host.Runtime.Rendering.LastFrame.AsSpan())
        {
            if (command.Source == "Card")
            {
                return true;
            }
        }

        return false;
    }
}
