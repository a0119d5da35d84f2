/*
 * Checks the positions and sizes that layout groups and the content size fitter give their
 * children. A test builds a container at the centre of the 1280 by 720 screen, adds children with
 * preferred or flexible sizes, steps one frame so the layout runs, and compares screen rectangles.
 * These have their origin at the top left with y growing downwards, so a 300 by 300 container
 * starts at (490, 210). Fixed font metrics replace real fonts, which makes text heights
 * predictable.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Tests.Text;
using SlotClient.Engine.Text;
using SlotClient.Engine.UI;
using SlotClient.Engine.UI.Layout;
using UiText = SlotClient.Engine.UI.Text;

namespace SlotClient.Engine.Tests.UI;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly Canvas _canvas;

    public LayoutGroupTests()
    {
        _canvas = UiScene.CreateCanvas();
        // Set before a test steps its first frame, so that text is measured with these metrics
        // from the start.
        _host.Headless!.HeadlessRenderer.Fonts = new MonoFontMetrics();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The container's top left is (540, 210); padding moves the first row to (550, 230) and leaves
    /// a width of 200 - 20 = 180. The next rows start at 230 + 50 + 5 = 285 and 285 + 60 + 5 = 350.
    /// The preferred height is 20 + 50 + 5 + 60 + 5 + 70 + 20 = 230.
    /// </summary>
    [Fact]
    public void VerticalGroupStacksChildrenWithPaddingAndSpacing()
    {
        var container = UiScene.CreateRect("List", _canvas.Transform, Vector2.Zero, new Vector2(200f, 300f));
        var group = container.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 20, 20);
        group.Spacing = 5f;
        group.ChildForceExpandHeight = false;
        var rows = new[] { Row(container, 50f), Row(container, 60f), Row(container, 70f) };

        _host.Step();

        Assert.Equal(new Rect(550f, 230f, 180f, 50f), RectTransformUtility.GetScreenRect(rows[0]));
        Assert.Equal(new Rect(550f, 285f, 180f, 60f), RectTransformUtility.GetScreenRect(rows[1]));
        Assert.Equal(new Rect(550f, 350f, 180f, 70f), RectTransformUtility.GetScreenRect(rows[2]));
        Assert.Equal(230f, group.PreferredHeight);
    }

    /// <summary>
    /// Three cells prefer 50 each in a 300 wide row, which leaves 150 spare. With flexible sizes 0,
    /// 1 and 2 the spare is split 0, 50 and 100, giving widths of 50, 100 and 150. Rigid cells keep
    /// 50 and alignment places the block instead: centred it starts at 490 + 75 = 565, right
    /// aligned at 490 + 150 = 640.
    /// </summary>
    [Theory]
    [InlineData(false, TextAnchor.UpperLeft, new[] { 490f, 540f, 640f }, new[] { 50f, 100f, 150f })]
    [InlineData(true, TextAnchor.MiddleCenter, new[] { 565f, 615f, 665f }, new[] { 50f, 50f, 50f })]
    [InlineData(true, TextAnchor.UpperRight, new[] { 640f, 690f, 740f }, new[] { 50f, 50f, 50f })]
    public void HorizontalGroupSharesSpareWidthByFlexibleSize(bool rigid, TextAnchor alignment, float[] xs, float[] widths)
    {
        var container = UiScene.CreateRect("Row", _canvas.Transform, Vector2.Zero, new Vector2(300f, 50f));
        var group = container.GameObject.AddComponent<HorizontalLayoutGroup>();
        // Forced expansion would hand spare width to the rigid cells too, and alignment would have
        // nothing left to place.
        group.ChildForceExpandWidth = false;
        group.ChildAlignment = alignment;
        var cells = new RectTransform[3];
        for (var i = 0; i < 3; i++)
        {
            cells[i] = UiScene.CreateRect("Cell" + i, container, Vector2.Zero, new Vector2(10f, 10f));
            var element = cells[i].GameObject.AddComponent<LayoutElement>();
            element.PreferredWidth = 50f;
            element.FlexibleWidth = rigid ? 0f : i;
        }

        _host.Step();

        for (var i = 0; i < 3; i++)
        {
            var rect = RectTransformUtility.GetScreenRect(cells[i]);
            Assert.Equal(xs[i], rect.X, 3);
            Assert.Equal(widths[i], rect.Width, 3);
        }
    }

    /// <summary>
    /// Two fixed columns start at x 490 and 490 + 100 + 10 = 600; the second row starts at y 210 +
    /// 50 + 10 = 270.
    /// </summary>
    [Fact]
    public void GridPlacesCellsRowByRow()
    {
        var container = UiScene.CreateRect("Grid", _canvas.Transform, Vector2.Zero, new Vector2(300f, 300f));
        var grid = container.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        var cells = new RectTransform[5];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = UiScene.CreateRect("Cell" + i, container, Vector2.Zero, new Vector2(1f, 1f));
        }

        // An inactive cell takes no slot, so cell 4 moves into the place cell 3 would have had.
        // Four cells remain in two rows, for a preferred height of 50 + 10 + 50 = 110.
        cells[3].GameObject.SetActive(false);
        _host.Step();

        Assert.Equal(new Rect(490f, 210f, 100f, 50f), RectTransformUtility.GetScreenRect(cells[0]));
        Assert.Equal(new Rect(600f, 210f, 100f, 50f), RectTransformUtility.GetScreenRect(cells[1]));
        Assert.Equal(new Rect(490f, 270f, 100f, 50f), RectTransformUtility.GetScreenRect(cells[2]));
        Assert.Equal(new Rect(600f, 270f, 100f, 50f), RectTransformUtility.GetScreenRect(cells[4]));
        Assert.Equal(110f, grid.PreferredHeight);
    }

    /// <summary>
    /// Lines are 20 high here. Two wrapped lines, the spacing of 10 and one more line give 40 + 10
    /// + 20 = 70; a third line in the first label makes it 90.
    /// </summary>
    [Fact]
    public void ContentSizeFitterFollowsWrappedTextAndRebuildsOnDemand()
    {
        var content = UiScene.CreateRect("Content", _canvas.Transform, Vector2.Zero, new Vector2(80f, 10f));
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10f;
        group.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var first = Label(content, "aaaa bbbb");
        Label(content, "a");

        _host.Step();
        Assert.Equal(70f, content.Size.Y);
        Assert.Equal(2, first.LineCount);

        first.Value = "aaaa bbbb cccc";
        // No frame is stepped after the text changes, so the new height and line count must come
        // from this call alone.
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        Assert.Equal(90f, content.Size.Y);
        Assert.Equal(3, first.LineCount);
    }

    /// <summary>
    /// The 10 by 10 size is only a start value; the vertical group sets the width and takes the
    /// height from the layout element.
    /// </summary>
    private static RectTransform Row(RectTransform parent, float height)
    {
        var rect = UiScene.CreateRect("Row", parent, Vector2.Zero, new Vector2(10f, 10f));
        rect.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return rect;
    }

    /// <summary>
    /// The label gets no size of its own. Its width comes from the group, and that width decides
    /// where the text wraps and so how high it wants to be.
    /// </summary>
    private static UiText Label(RectTransform parent, string text)
    {
        var label = GameObject.CreateUi("Label", parent).AddComponent<UiText>();
        label.Value = text;
        label.FontSize = 20f;
        return label;
    }
}
