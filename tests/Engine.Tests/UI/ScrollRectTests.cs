/*
 * Checks how a scroll view moves its content in response to drags, the wheel and direct
 * assignment. Most cases build on CreateVertical, whose 3000 unit content in a 300 unit view
 * leaves 2700 units to scroll. The content's AnchoredPosition.Y runs from 0 at the top to 2700 at
 * the bottom, while the normalized position runs the other way, from 1 to 0. The host is stepped
 * between checks because inertia and spring-back take effect over frames.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.UI;

namespace SlotClient.Engine.Tests.UI;

public sealed class ScrollRectTests : IDisposable
{
    private readonly UiScene _scene = new();
    private readonly Canvas _canvas;

    public ScrollRectTests() => _canvas = UiScene.CreateCanvas();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Dragging upwards by 200 of the 2700 units brings the position to roughly 0.93. Inertia must
    /// then carry it lower after release and come to a full stop before the bottom is reached.
    /// </summary>
    [Fact]
    public void ReleasedDragCoastsThenStops()
    {
        var scroll = CreateVertical(_canvas.Transform, contentHeight: 3000f);
        var changes = 0;
        scroll.OnValueChanged.AddListener(_ => changes++);
        _scene.Host.Step();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        _scene.Host.Drag(UiScene.Screen(0f, -50f), UiScene.Screen(0f, 150f), steps: 10);
        var released = scroll.VerticalNormalizedPosition;
        Assert.InRange(released, 0.5f, 0.95f);
        Assert.NotEqual(Vector2.Zero, scroll.Velocity);

        _scene.Host.Step(10);
        var coasting = scroll.VerticalNormalizedPosition;
        Assert.True(coasting < released, $"still moving after release: {released} -> {coasting}");

        _scene.Host.StepSeconds(6);
        var settled = scroll.VerticalNormalizedPosition;
        _scene.Host.StepSeconds(1);
        // An exact comparison, because a scroll that has come to rest must not creep even slightly
        // over another second.
        Assert.Equal(settled, scroll.VerticalNormalizedPosition);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.True(settled < coasting && settled > 0f);
        Assert.True(changes > 10);
    }

    /// <summary>
    /// Dragging down from the top pulls the content past its edge. Elastic overshoots and returns
    /// to 1, Clamped never passes 1, and Unrestricted stays where it was pulled: 1.05 means at
    /// least 135 of 2700 units beyond the edge.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovementType.Elastic, 1f)]
    [InlineData(ScrollMovementType.Clamped, 1f)]
    [InlineData(ScrollMovementType.Unrestricted, 1.05f)]
    public void PullingPastTheTopEdgeFollowsTheMovementType(ScrollMovementType movement, float minimumAfter)
    {
        var scroll = CreateVertical(_canvas.Transform, contentHeight: 3000f);
        scroll.MovementType = movement;
        // Tracks the peak through the change event, since the final position no longer shows an
        // overshoot that Elastic has undone.
        var highest = 0f;
        scroll.OnValueChanged.AddListener(p => highest = MathF.Max(highest, p.Y));

        _scene.Host.Drag(UiScene.Screen(0f, 100f), UiScene.Screen(0f, -100f), steps: 10);
        _scene.Host.StepSeconds(2);

        Assert.True(scroll.VerticalNormalizedPosition >= minimumAfter - 1e-3f, $"{movement}: {scroll.VerticalNormalizedPosition}");
        if (movement == ScrollMovementType.Clamped)
        {
            Assert.True(highest <= 1f + 1e-4f);
        }
        else
        {
            Assert.True(highest > 1.01f, $"{movement} pulled to {highest}");
        }

        if (movement == ScrollMovementType.Elastic)
        {
            Assert.Equal(1f, scroll.VerticalNormalizedPosition, 2);
        }
    }

    /// <summary>
    /// Three wheel steps down move the content up by three times the sensitivity. The second
    /// assertion fixes that distance at 60 units, which makes the default sensitivity 20.
    /// </summary>
    [Fact]
    public void WheelMovesTheContentBySensitivityPerStep()
    {
        var scroll = CreateVertical(_canvas.Transform, contentHeight: 3000f);
        var input = _scene.Host.Headless!.Input;
        input.MovePointer(UiScene.Screen(0f, 0f));
        input.Scroll(new Vector2(0f, -3f));
        _scene.Host.Step(3);

        Assert.Equal(3f * scroll.ScrollSensitivity, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(1f - (60f / 2700f), scroll.VerticalNormalizedPosition, 4);
    }

    /// <summary>
    /// No frame is stepped, so the setter must move the content at once. Position 0 is the bottom,
    /// 3000 - 300 = 2700 units up.
    /// </summary>
    [Fact]
    public void NormalizedPositionSetterPlacesTheContent()
    {
        var scroll = CreateVertical(_canvas.Transform, contentHeight: 3000f);
        scroll.VerticalNormalizedPosition = 0f;

        Assert.Equal(2700f, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 4);
    }

    /// <summary>
    /// A horizontal strip inside a vertical page must leave a mostly vertical drag to the page and
    /// keep a mostly horizontal one for itself. The first drag starts inside the strip, which spans
    /// 100 units above and below the screen centre.
    /// </summary>
    [Fact]
    public void CrossAxisDragOnAHorizontalListScrollsTheVerticalPage()
    {
        var page = CreateVertical(_canvas.Transform, contentHeight: 3000f);
        // Without this the page would coast after the first drag, and the exact comparison of its
        // position after the second would fail.
        page.Inertia = false;
        var strip = UiScene.CreateImage("Strip", page.Content!, new Vector2(0f, -150f), new Vector2(400f, 200f), Color.Clear);
        var stripRect = strip.RectTransform;
        stripRect.AnchorMin = stripRect.AnchorMax = new Vector2(0.5f, 1f);
        var inner = strip.GameObject.AddComponent<ScrollRect>();
        inner.Vertical = false;
        inner.Content = UiScene.CreateRect("StripContent", stripRect, Vector2.Zero, new Vector2(2000f, 200f));

        _scene.Host.Drag(UiScene.Screen(0f, -10f), UiScene.Screen(10f, 110f), steps: 8);

        Assert.True(page.Content!.AnchoredPosition.Y > 80f, $"page moved {page.Content.AnchoredPosition.Y}");
        Assert.Equal(0f, inner.Content.AnchoredPosition.X);

        var pageY = page.Content.AnchoredPosition.Y;
        // The page has moved the strip by now, so the start point is read from its current screen
        // position.
        var start = RectTransformUtility.GetScreenRect(stripRect).Center;
        _scene.Host.Drag(start, start + new Vector2(-120f, 5f), steps: 8);
        Assert.Equal(pageY, page.Content.AnchoredPosition.Y);
        Assert.True(inner.Content.AnchoredPosition.X < -80f, $"strip moved {inner.Content.AnchoredPosition.X}");
    }

    /// <summary>
    /// Builds a 400 by 300 view at the parent's centre with vertical scrolling only. The
    /// transparent image is there to be hit by the pointer.
    /// </summary>
    private static ScrollRect CreateVertical(Transform parent, float contentHeight)
    {
        var view = UiScene.CreateImage("ScrollView", parent, Vector2.Zero, new Vector2(400f, 300f), Color.Clear);
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = GameObject.CreateUi("Content", view.Transform).RectTransform!;
        // Anchors and pivot at the top edge make y 0 mean "scrolled to the top", and the stretched
        // x anchors with a zero width delta keep the content as wide as the view.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, contentHeight);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        return scroll;
    }
}
