/*
 * Checks how anchors, pivot, offsets and size turn into a rectangle's size and world corners. The
 * constructor makes a 1280×720 root canvas centred on the origin, so its edges lie at x = ±640 and
 * y = ±360, and the expected numbers are measured from those edges. Tests add panels below this
 * canvas, and some read a position before changing something, so that a placement kept from the
 * earlier read would be noticed.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Core;

public sealed class RectTransformTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly RectTransform _canvas;

    public RectTransformTests()
    {
        _canvas = GameObject.CreateUi("Canvas").RectTransform!;
        _canvas.SetRootSize(new Vector2(1280f, 720f));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the fourth row both anchors sit on the canvas corner (640, 360); the offset (-10, -10)
    /// puts the pivot at (630, 350). With pivot (1, 1) that is the upper-right corner, and taking
    /// off 100×50 gives the lower-left (530, 300). Where the anchors differ, sizeDelta is added to
    /// the span between them: in the third row 1280 - 40 = 1240 and 720 - 20 = 700.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta → size, world lower-left corner, world upper-right corner
        // (the canvas is 1280×720 with its centre at the origin).
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200f, 100f), new(200f, 100f), new(-100f, -50f), new(100f, 50f) },
        { new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(1280f, 720f), new(-640f, -360f), new(640f, 360f) },
        { new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), Vector2.Zero, new(-40f, -20f), new(1240f, 700f), new(-620f, -350f), new(620f, 350f) },
        { new(1f, 1f), new(1f, 1f), new(1f, 1f), new(-10f, -10f), new(100f, 50f), new(100f, 50f), new(530f, 300f), new(630f, 350f) },
        { new(0f, 0f), new(0f, 0f), new(0f, 0f), new(20f, 30f), new(50f, 50f), new(50f, 50f), new(-620f, -330f), new(-570f, -280f) },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 80f), new(1280f, 80f), new(-640f, 280f), new(640f, 360f) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AnchorsPivotAndSizePlaceTheRectangleInItsCanvas(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2 size, Vector2 lowerLeft, Vector2 upperRight)
    {
        var rect = GameObject.CreateUi("panel", _canvas).RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = anchoredPosition;
        rect.SizeDelta = sizeDelta;

        Assert.Equal(size, rect.Size);
        // GetWorldCorners fills the array clockwise from the lower left: lower left, upper left,
        // upper right, lower right.
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        AssertClose(lowerLeft, corners[0]);
        AssertClose(new Vector2(lowerLeft.X, upperRight.Y), corners[1]);
        AssertClose(upperRight, corners[2]);
        AssertClose(new Vector2(upperRight.X, lowerLeft.Y), corners[3]);
    }

    [Fact]
    public void StretchWithOffsetsInsetsFromEachEdge()
    {
        var rect = GameObject.CreateUi("panel", _canvas).RectTransform!;
        rect.StretchToParent();

        // OffsetMin is measured from the parent's lower-left corner and OffsetMax from its
        // upper-right, so an inset at the top or right is negative. The width becomes 1280 - 10 -
        // 30 = 1240 and the height 720 - 20 - 40 = 660; the lower-left corner lands at (-640 + 10,
        // -360 + 20).
        rect.OffsetMin = new Vector2(10f, 20f);
        rect.OffsetMax = new Vector2(-30f, -40f);

        Assert.Equal(new Vector2(1240f, 660f), rect.Size);
        Assert.Equal(new Vector2(10f, 20f), rect.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), rect.OffsetMax);
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        AssertClose(new Vector2(-630f, -340f), corners[0]);
        AssertClose(new Vector2(610f, 320f), corners[2]);
    }

    [Fact]
    public void NestedStretchFollowsACanvasResize()
    {
        var panel = GameObject.CreateUi("panel", _canvas).RectTransform!;
        panel.StretchToParent();
        var bar = GameObject.CreateUi("bar", panel).RectTransform!;
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.SizeDelta = new Vector2(0f, 100f);
        // The pivot is at the top centre, so Position is the middle of the canvas's top edge, 720
        // / 2 = 360. Reading it here also has the placement worked out before the resize.
        Assert.Equal(360f, bar.Position.Y, 3);

        // Only the root changes. The new size has to pass through the stretched panel to the bar,
        // whose top edge moves to 1000 / 2 = 500 and whose width becomes 800, while its height
        // stays 100.
        _canvas.SetRootSize(new Vector2(800f, 1000f));

        Assert.Equal(new Vector2(800f, 100f), bar.Size);
        Assert.Equal(500f, bar.Position.Y, 3);
        Assert.Equal(0f, bar.Position.X, 3);
    }

    [Fact]
    public void PivotSetsWhereTheRectangleSitsAroundItsPosition()
    {
        var rect = GameObject.CreateUi("panel", _canvas).RectTransform!;
        rect.SizeDelta = new Vector2(100f, 40f);

        // Rect is expressed relative to the pivot. With the pivot at the upper left, the rectangle
        // runs from x = 0 to 100 and from y = -40 to 0.
        rect.Pivot = new Vector2(0f, 1f);

        Assert.Equal(0f, rect.Rect.XMin);
        Assert.Equal(-40f, rect.Rect.YMin);
        Assert.Equal(new Vector2(100f, 40f), rect.Rect.Size);
        // Axis 0 is the horizontal one.
        rect.SetSizeWithCurrentAnchors(0, 300f);
        Assert.Equal(300f, rect.Width);
    }

    [Fact]
    public void DepthChangeAloneMovesTheRectangle()
    {
        var rect = GameObject.CreateUi("panel", _canvas).RectTransform!;
        rect.AnchoredPosition = new Vector2(10f, 10f);
        // Read once so that a placement exists already; the next assignment changes only z, which
        // must still be noticed although x and y keep their values.
        _ = rect.Position;

        rect.AnchoredPosition3D = new Vector3(10f, 10f, -5f);
        Assert.Equal(-5f, rect.Position.Z);

        rect.LocalPosition = new Vector3(10f, 10f, 3f);
        Assert.Equal(3f, rect.Position.Z);
    }

    [Fact]
    public void ScaledCanvasScalesItsChildrenInTheWorld()
    {
        // Child sizes stay in canvas units and shrink only in the world: the upper-right corner is
        // (640, 360) × 0.01 = (6.4, 3.6), and the 100-unit panel covers 1 world unit, which puts
        // its lower-left corner at (5.4, 2.6).
        _canvas.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        var rect = GameObject.CreateUi("panel", _canvas).RectTransform!;
        rect.AnchorMin = Vector2.One;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = Vector2.One;
        rect.SizeDelta = new Vector2(100f, 100f);

        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);

        AssertClose(new Vector2(6.4f, 3.6f), corners[2]);
        AssertClose(new Vector2(5.4f, 2.6f), corners[0]);
    }

    /// <summary>
    /// Compares x and y only and ignores depth; the tolerance allows for single-precision rounding.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector3 actual)
    {
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
