/*
 * Checks that a busy but settled UI runs its frames without allocating managed memory. One test
 * builds a grid of icons and labels beside a scrolling list, warms everything up, starts the list
 * coasting, and then compares the thread's allocation counter before and after 60 frames. Its last
 * assertions also confirm that the list was still moving and the frame still drew, so a zero
 * cannot come from an idle scene.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Engine.UI.Layout;
using UiText = SlotClient.Engine.UI.Text;

namespace SlotClient.Engine.Tests.UI;

public sealed class UiAllocationTests
{
    [Fact]
    public void SteadyFramesWithTwoHundredGraphicsAllocateNothing()
    {
        using var scene = new UiScene();
        var canvas = UiScene.CreateCanvas();
        var texture = new Texture2D(8, 8);
        var sprite = Sprite.Create(texture);

        var grid = UiScene.CreateRect("Grid", canvas.Transform, new Vector2(-300f, 0f), new Vector2(600f, 700f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(60f, 30f);
        for (var i = 0; i < 60; i++)
        {
            var image = UiScene.CreateImage("Icon" + i, grid, Vector2.Zero, Vector2.One);
            image.Sprite = sprite;
            // Mixing filled images, rich text and auto-sized labels brings several drawing and
            // text paths into the measured frames.
            if (i % 3 == 0)
            {
                image.Type = ImageType.Filled;
                image.FillAmount = 0.6f;
            }

            var label = GameObject.CreateUi("Label", grid).AddComponent<UiText>();
            label.Value = i % 2 == 0 ? "<color=yellow>" + i + "</color> <b>coins</b>" : "Level " + i;
            label.AutoSize = i % 5 == 0;
            label.OutlineWidth = 1f;
        }

        var view = UiScene.CreateImage("ScrollView", canvas.Transform, new Vector2(300f, 0f), new Vector2(400f, 600f), Color.Clear);
        view.GameObject.AddComponent<RectMask2D>();
        view.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = GameObject.CreateUi("Content", view.Transform).RectTransform!;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        var rows = content.GameObject.AddComponent<VerticalLayoutGroup>();
        rows.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        // Forty rows of 80 make about 3200 units of content in a 600 unit view, which leaves room
        // to coast throughout the measurement.
        for (var i = 0; i < 40; i++)
        {
            var row = UiScene.CreateImage("Row" + i, content, Vector2.Zero, Vector2.One);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 80f;
            row.GameObject.AddComponent<Button>();
            var name = GameObject.CreateUi("Name", row.Transform).AddComponent<UiText>();
            name.RectTransform.StretchToParent();
            name.Value = "Friend " + i;
            name.Alignment = Engine.Text.TextAnchor.MiddleCenter;
        }

        var input = scene.Host.Headless!.Input;
        // Warm-up: first-time work such as building layouts and text, and the drag itself, must be
        // over before the counter is read.
        scene.Host.Step(30);
        scene.Host.Drag(UiScene.Screen(300f, -200f), UiScene.Screen(300f, 100f), steps: 8);
        scene.Host.Step(5);
        // The pointer path runs from (-500, 200) over the grid to (267, -95) over the list. The
        // calls are made before the counter is read, so what they allocate themselves is not
        // measured.
        for (var i = 0; i < 60; i++)
        {
            input.MovePointer(UiScene.Screen(-500f + (i * 13f), 200f - (i * 5f)));
        }

        var graphics = new List<Graphic>();
        canvas.GameObject.GetComponentsInChildren(graphics);
        // 60 icons, 60 labels, the view's image, 40 rows and 40 names make 201.
        Assert.Equal(201, graphics.Count);
        // Counts this thread only, so tests running on other threads do not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Host.Step(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.NotEqual(Vector2.Zero, scroll.Velocity);
        Assert.True(scene.Host.Runtime.Rendering.LastFrame.Count > 200);
        Assert.Equal(0, allocated);
    }
}
