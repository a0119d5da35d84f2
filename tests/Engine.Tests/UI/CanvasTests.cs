/*
 * Builds small UI trees in a headless game host, advances a frame and checks the draw commands
 * that frame recorded, or the state and clicks that follow from the layout. Each test creates its
 * host or scene first, then the canvas and its children, and disposes the host at the end. Changes
 * to the tree show up in LastFrame only after another Step. Single and Sources pick commands out
 * of that frame by the name of the object that drew them, and Describe turns one into text. Screen
 * positions run from the top left with y downward, while canvas positions have y upward from the
 * anchor.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;

namespace SlotClient.Engine.Tests.UI;

public sealed class CanvasTests
{
    /// <summary>
    /// The expected scale is the geometric mean of the window's width and height ratios to 1280 ×
    /// 720. For 1280 × 1024 the ratios are 1 and 1.4222, whose product has the square root 1.19257,
    /// and 1280 / 1.19257 gives the canvas width of 1073.31. When both ratios agree, the canvas
    /// keeps the reference size.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 1280f, 720f)]
    [InlineData(1920, 1080, 1.5f, 1280f, 720f)]
    [InlineData(640, 360, 0.5f, 1280f, 720f)]
    [InlineData(1280, 1024, 1.19257f, 1073.31f, 858.65f)]
    [InlineData(2436, 1125, 1.72442f, 1412.647f, 652.392f)]
    public void RootCanvasScalesTheReferenceResolutionToTheWindow(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        using var host = GameHost.CreateHeadless(width: width, height: height);
        var canvas = UiScene.CreateCanvas();
        var corner = UiScene.CreateImage("Corner", canvas.Transform, new Vector2(-50f, -50f), new Vector2(100f, 100f));
        // Anchored to the top right corner, a 100-unit square centred 50 units in from both edges
        // lies flush with them, so its quad shows both the scale and the canvas size.
        corner.RectTransform.AnchorMin = corner.RectTransform.AnchorMax = Vector2.One;

        host.Step();

        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, canvas.RectTransform.Size.X, 1);
        Assert.Equal(canvasHeight, canvas.RectTransform.Size.Y, 1);
        var quad = Single(host, "Corner");
        // P0 is the bottom left corner and P2 the top right. At 1920 × 1080 the square is 150
        // pixels wide, so P0 is (1770, 150) and P2 is (1920, 0).
        Assert.Equal(new Vector2(width - (100f * scale), 100f * scale), quad.P0, new Vector2Comparer(0.05f));
        Assert.Equal(new Vector2(width, 0f), quad.P2, new Vector2Comparer(0.05f));
    }

    /// <summary>
    /// The front canvas is created first, so creation order alone would give the wrong result; the
    /// sorting orders 1, 2 and 3 decide between canvases.
    /// </summary>
    [Fact]
    public void DrawsParentsBeforeChildrenSiblingsInOrderAndCanvasesBySortOrder()
    {
        using var host = GameHost.CreateHeadless();
        var front = UiScene.CreateCanvas("Front", sortingOrder: 2);
        UiScene.CreateImage("F", front.Transform, Vector2.Zero, new Vector2(10f, 10f));
        var back = UiScene.CreateCanvas("Back", sortingOrder: 1);
        var parent = UiScene.CreateImage("P", back.Transform, Vector2.Zero, new Vector2(10f, 10f));
        UiScene.CreateImage("C1", parent.Transform, Vector2.Zero, new Vector2(10f, 10f));
        UiScene.CreateImage("C2", parent.Transform, Vector2.Zero, new Vector2(10f, 10f));
        var raised = UiScene.CreateImage("R", parent.Transform, Vector2.Zero, new Vector2(10f, 10f));
        // A canvas of its own with OverrideSorting takes R out of its parent's place in the order:
        // with 3 it comes after F on the canvas sorted 2, although it is a child of P on the
        // canvas sorted 1.
        var nested = raised.GameObject.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        nested.SortingOrder = 3;
        UiScene.CreateImage("S", back.Transform, Vector2.Zero, new Vector2(10f, 10f));
        // Child 1 is C2, which now precedes C1. S still follows both, since a parent's subtree is
        // finished before its next sibling starts.
        parent.Transform.GetChild(1).SetAsFirstSibling();

        host.Step();

        Assert.Equal(["P", "C2", "C1", "S", "F", "R"], Sources(host));
    }

    [Fact]
    public void MasksClipTheirChildrenAndCullWhatLiesOutside()
    {
        using var host = GameHost.CreateHeadless();
        var canvas = UiScene.CreateCanvas();
        // A bare rect draws nothing itself, so the frame holds only the clip pair and the quads of
        // its children.
        var view = UiScene.CreateRect("View", canvas.Transform, Vector2.Zero, new Vector2(200f, 100f));
        view.GameObject.AddComponent<RectMask2D>();
        UiScene.CreateImage("Inside", view, Vector2.Zero, new Vector2(50f, 50f));
        // Its centre is 500 units up while the view reaches only 50, so it must leave no quad at
        // all instead of one that is clipped away.
        UiScene.CreateImage("Outside", view, new Vector2(0f, 500f), new Vector2(50f, 50f));

        host.Step();

        var list = host.Runtime.Rendering.LastFrame.AsSpan().ToArray();
        Assert.Equal([DrawKind.PushClip, DrawKind.Quad, DrawKind.PopClip], Array.ConvertAll(list, c => c.Kind));
        // The view is centred in a 1280 × 720 window: 640 - 100 = 540 and 360 - 50 = 310.
        Assert.Equal(new Rect(540f, 310f, 200f, 100f), list[0].Clip);
    }

    [Fact]
    public void CanvasGroupAlphaMultipliesDownTheTree()
    {
        using var host = GameHost.CreateHeadless();
        var canvas = UiScene.CreateCanvas();
        var outer = UiScene.CreateRect("Outer", canvas.Transform, Vector2.Zero, new Vector2(100f, 100f));
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = UiScene.CreateRect("Inner", outer, Vector2.Zero, new Vector2(100f, 100f));
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        // The image's own alpha joins the product: 0.8 × 0.5 × 0.5 = 0.2.
        var image = UiScene.CreateImage("Image", inner, Vector2.Zero, new Vector2(10f, 10f), new Color(1f, 0f, 0f, 0.8f));
        var free = UiScene.CreateRect("Free", inner, Vector2.Zero, new Vector2(100f, 100f));
        var freeGroup = free.GameObject.AddComponent<CanvasGroup>();
        // Ignoring the parent groups restarts the product here, so the child is drawn at 0.9 and
        // not at 0.9 × 0.25.
        freeGroup.IgnoreParentGroups = true;
        freeGroup.Alpha = 0.9f;
        UiScene.CreateImage("Unfaded", free, Vector2.Zero, new Vector2(10f, 10f));

        host.Step();

        Assert.Equal(0.2f, Single(host, "Image").Color.A, 4);
        Assert.Equal(0.9f, Single(host, "Unfaded").Color.A, 4);
        // At zero alpha the image must drop out of the frame entirely, not be recorded as an
        // invisible quad.
        image.Alpha = 0f;
        host.Step();
        Assert.DoesNotContain("Image", Sources(host));
    }

    [Fact]
    public void CameraCanvasLivesInItsCamerasWorld()
    {
        using var host = GameHost.CreateHeadless();
        var cameraObject = new GameObject("PopupCamera");
        // The camera stands off the origin on every axis, so a canvas placed at the world's origin
        // instead of in front of the camera would fail the checks below.
        cameraObject.Transform.Position = new Vector3(10f, 20f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 3.6f;
        var canvas = UiScene.CreateCanvas();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        var badge = UiScene.CreateImage("Badge", canvas.Transform, new Vector2(100f, 0f), new Vector2(10f, 10f));

        host.Step();

        // 720 px over 7.2 units: 100 px per unit, so 100 canvas units at scale 1 are one world unit.
        var world = badge.Transform.Position;
        Assert.Equal(11f, world.X, 3);
        Assert.Equal(20f, world.Y, 3);
        // The canvas plane lies 100 units in front of the camera, which stands at -10 on z. The
        // test leaves that distance at its default.
        Assert.Equal(90f, world.Z, 3);
        var screen = camera.WorldToScreenPoint(world);
        // The badge is 100 units right of the window's centre at (640, 360). Its quad is 10 pixels
        // wide, which puts P0 5 pixels left and 5 down from there.
        Assert.Equal(new Vector2(740f, 360f), new Vector2(screen.X, screen.Y), new Vector2Comparer(0.01f));
        Assert.Equal(new Vector2(735f, 365f), Single(host, "Badge").P0, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void ClickResolverUsesTheRectCentreAndRefusesMaskedObjects()
    {
        using var scene = new UiScene();
        var canvas = UiScene.CreateCanvas();
        var button = UiScene.CreateImage("Play", canvas.Transform, new Vector2(200f, 100f), new Vector2(80f, 40f)).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var view = UiScene.CreateRect("View", canvas.Transform, new Vector2(-300f, 0f), new Vector2(100f, 100f));
        view.GameObject.AddComponent<Mask>();
        // The object lies 300 units above the centre of a mask 100 units high, so none of it can
        // be seen and a click by name has to report failure.
        UiScene.CreateImage("Hidden", view, new Vector2(0f, 300f), new Vector2(50f, 50f));
        var resolver = new UiClickTargetResolver();

        Assert.True(resolver.TryGetScreenPoint(button.GameObject, out var point));
        Assert.Equal(UiScene.Screen(200f, 100f), point);
        Assert.True(scene.Host.Click("Play"));
        Assert.Equal(1, clicks);
        Assert.False(scene.Host.Click("Hidden"));
        // An object created without a rect on a canvas has no screen point, and the resolver
        // answers false instead of throwing.
        Assert.False(resolver.TryGetScreenPoint(new GameObject("World"), out _));
    }

    [Fact]
    public void FillAmountOutsideTheRangeIsClampedAndLogged()
    {
        using var host = GameHost.CreateHeadless();
        var sink = new MemoryLogSink();
        // Sinks are registered on the static Log, which outlives this test; the finally block
        // takes this one out even when an assertion fails.
        Log.AddSink(sink);
        try
        {
            var image = UiScene.CreateImage("Bar", UiScene.CreateCanvas().Transform, Vector2.Zero, new Vector2(10f, 10f));
            image.FillAmount = 1.5f;
            Assert.Equal(1f, image.FillAmount);
            image.FillAmount = -2f;
            Assert.Equal(0f, image.FillAmount);
            // One line for each assignment out of range. The setter clamps and logs at once, so no
            // frame is needed.
            Assert.Equal(2, sink.Lines.Count(l => l.StartsWith("[Image] Fill amount", StringComparison.Ordinal)));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    /// <summary>
    /// The image covers 590 to 690 across and 310 to 410 down, with v = 0 at the top. Radial fills
    /// turn clockwise from the origin and start at the centre. An eighth of a turn ends on the
    /// corner (690, 310), so the last two points coincide and the quad is a triangle. A sixteenth
    /// from the bottom reaches 50 × tan 22.5° = 20.711 left of centre, and its texture width is
    /// negative because the quad runs leftward.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, "quad 590,410 590,310 615,310 615,410 uv 0,0 0.25,1")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, "quad 665,410 665,310 690,310 690,410 uv 0.75,0 0.25,1")]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, "quad 590,360 590,310 690,310 690,360 uv 0,0 1,0.5")]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.25f, "quad 640,360 640,310 690,310 690,360 uv 0.5,0 0.5,0.5")]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.125f, "quad 640,360 640,310 690,310 690,310 uv 0.5,0 0.5,0.5")]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, 0.0625f, "quad 640,360 640,410 619.289,410 619.289,410 uv 0.5,1 -0.2071,-0.5")]
    public void FilledImagesDrawTheFilledPartWithMatchingTextureArea(FillMethod method, FillOrigin origin, float amount, string expected)
    {
        using var host = GameHost.CreateHeadless();
        var image = UiScene.CreateImage("Fill", UiScene.CreateCanvas().Transform, Vector2.Zero, new Vector2(100f, 100f));
        image.Sprite = Sprite.Create(new Texture2D(4, 4));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        host.Step();

        var commands = host.Runtime.Rendering.LastFrame.AsSpan().ToArray();
        Assert.Equal(expected, Describe(commands[0]));
        // None of these amounts passes the first quadrant, so one quad is enough.
        Assert.Single(commands);
    }

    [Fact]
    public void RadialFillOfThreeQuartersDrawsThreeQuadrants()
    {
        using var host = GameHost.CreateHeadless();
        var image = UiScene.CreateImage("Fill", UiScene.CreateCanvas().Transform, Vector2.Zero, new Vector2(100f, 100f));
        image.Type = ImageType.Filled;
        // The method is left at its default. 0.9 of a turn is 3.6 quadrants, and the last 0.6 is
        // 54°, past the 45° diagonal, which is why the fourth quadrant needs two shapes.
        image.FillAmount = 0.9f;

        host.Step();

        // Three full quadrants, then a rectangle and a triangle of the fourth.
        Assert.Equal(5, host.Runtime.Rendering.LastFrame.Count);
    }

    [Fact]
    public void SlicedImageKeepsCornersAndStretchesTheMiddle()
    {
        using var host = GameHost.CreateHeadless();
        var image = UiScene.CreateImage("Panel", UiScene.CreateCanvas().Transform, Vector2.Zero, new Vector2(300f, 100f));
        image.Sprite = Sprite.Create(new Texture2D(40, 40));
        image.Type = ImageType.Sliced;
        // Ten texels of a 40-texel texture are 0.25 in uv, and the same ten units are kept on
        // screen for the corners.
        image.Border = new Vector4(10f, 10f, 10f, 10f);

        host.Step();

        var commands = host.Runtime.Rendering.LastFrame.AsSpan().ToArray();
        Assert.Equal(9, commands.Length);
        // Pieces start at the bottom left corner, so index 4 of the nine is the middle: 300 - 2 ×
        // 10 = 280 wide and 80 high, drawn from the central half of the texture.
        Assert.Equal("quad 490,410 490,400 500,400 500,410 uv 0,0.75 0.25,0.25", Describe(commands[0]));
        Assert.Equal("quad 500,400 500,320 780,320 780,400 uv 0.25,0.25 0.5,0.5", Describe(commands[4]));
    }

    /// <summary>
    /// Returns the first match in draw order, so for an image drawn in several pieces it gives only
    /// the first. A missing source throws, which fails the test with its name.
    /// </summary>
    private static DrawCommand Single(GameHost host, string source)
    {
        foreach (var command in host.Runtime.Rendering.LastFrame.AsSpan())
        {
            if (command.Source == source)
            {
                return command;
            }
        }

        throw new InvalidOperationException($"Nothing drawn by {source}.");
    }

    /// <summary>
    /// Lists the commands in draw order without filtering by kind. One without a source becomes
    /// "?", so it still takes its place in a comparison.
    /// </summary>
    private static List<string> Sources(GameHost host)
    {
        var sources = new List<string>();
        foreach (var command in host.Runtime.Rendering.LastFrame.AsSpan())
        {
            sources.Add(command.Source ?? "?");
        }

        return sources;
    }

    private static string Describe(DrawCommand c)
    {
        // Rounding hides float noise, and the invariant culture keeps the decimal point the same
        // on every machine, so the text can be compared exactly.
        static string P(Vector2 p) => FormattableString.Invariant($"{MathF.Round(p.X, 3)},{MathF.Round(p.Y, 3)}");
        return FormattableString.Invariant(
            $"quad {P(c.P0)} {P(c.P1)} {P(c.P2)} {P(c.P3)} uv {MathF.Round(c.Uv.X, 4)},{MathF.Round(c.Uv.Y, 4)} {MathF.Round(c.Uv.Width, 4)},{MathF.Round(c.Uv.Height, 4)}");
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must then share a hash code, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
