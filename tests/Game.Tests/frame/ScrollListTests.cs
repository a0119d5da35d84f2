/*
 * Tests the recycling scroll lists, which show long value lists on a small set of reused rows, and
 * the page indicators. The constructor builds a real scroll view, and NewVertical or NewGrid
 * attaches a list to it and fills it. Some tests set the content's position and ask for the index
 * window directly. Others go through ScrollTo, where the view's change event makes the list
 * reassign its rows. A few numbers are shared by all of them: rows are 100 high and the view is
 * 450, so four and a half rows fit.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Resources;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation.Scrolling;

namespace SlotClient.Game.Tests.Frame;

public sealed class ScrollListTests : FrameTestBase
{
    private const float RowHeight = 100f;
    private const float ViewHeight = 450f;

    private readonly GameObject _root;
    private readonly ScrollRect _scroll;

    public ScrollListTests()
    {
        _root = GameObject.CreateUi("List", null);
        _root.RectTransform!.SizeDelta = new Vector2(400f, ViewHeight);
        var content = GameObject.CreateUi("Content", _root.Transform).RectTransform!;
        // Stretched anchors make SizeDelta the difference from the view's size, not the size
        // itself: 100 rows need 10,000 - 450 = 9,550. The expected sizes below all subtract
        // ViewHeight for this reason.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = Vector2.One;
        // With the pivot at the top edge, the content grows downwards and its Y position equals
        // the distance scrolled.
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        _scroll = _root.AddComponent<ScrollRect>();
        _scroll.Viewport = _root.RectTransform;
        _scroll.Content = content;
        _scroll.Horizontal = false;
        // Clamping without inertia leaves the content where it was put after one step, which
        // ScrollTo relies on.
        _scroll.MovementType = ScrollMovementType.Clamped;
        _scroll.Inertia = false;
    }

    private static Template RowTemplate(float width) => new("test/scroll-row", parent =>
    {
        var row = GameObject.CreateUi("Row", parent);
        var rect = row.RectTransform!;
        // Anchors and pivot at the top left put row k at Y = -100 * k, the place the position
        // checks expect.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(width, RowHeight);
        row.AddComponent<NumberRow>();
        return row;
    });

    [Fact]
    public void AListOfAHundredMakesEightRows_AndScrolledBy250ShowsTwoToSevenOnItsFirstSix()
    {
        var list = NewVertical(Enumerable.Range(0, 100).ToList());

        Assert.Equal(8, list.Items.Count);
        Assert.Equal(100f * 100f - ViewHeight, list.Content!.SizeDelta.Y);

        // The view now spans 250 to 700. Row 2 is cut by the top edge and row 7 begins right at
        // the bottom edge, so six rows are in use and two are spare.
        ScrollTo(list, 250f);

        for (var i = 0; i < 6; i++)
        {
            Assert.True(list.Items[i].GameObject.ActiveSelf);
            Assert.Equal(2 + i, list.Items[i].Value);
            Assert.Equal(-RowHeight * (2 + i), list.Items[i].Rect!.AnchoredPosition.Y);
        }

        Assert.False(list.Items[6].GameObject.ActiveSelf);
        Assert.False(list.Items[7].GameObject.ActiveSelf);
    }

    /// <summary>
    /// The end bound is exclusive and equals floor((top + 450) / 100) + 1: a top of 99 reaches 549,
    /// row 5, so 6. It is not cut to the number of values, as 19550 gives 201 for a list of 200.
    /// </summary>
    [Theory]
    // top offset, first value index, end bound
    [InlineData(0f, 0, 5)]
    [InlineData(99f, 0, 6)]
    [InlineData(100f, 1, 6)]
    [InlineData(250f, 2, 8)]
    [InlineData(19550f, 195, 201)]
    public void TheVerticalWindowFollowsTheScroll(float top, int a, int b)
    {
        var list = NewVertical(Enumerable.Range(0, 200).ToList());
        list.Content!.AnchoredPosition = new Vector2(0f, top);

        Assert.Equal(new Limit(a, b), list.RecalcLimitArea());
    }

    /// <summary>
    /// Indexes count cells, two to a row. The first is floor(top / 100) * 2 and never below zero,
    /// even when pulled to -30. The end is (floor((top + 450) / 100) + 3) * 2: a top of 150 reaches
    /// row 6, so 9 * 2 = 18.
    /// </summary>
    [Theory]
    // top offset, first value index, end bound
    [InlineData(0f, 0, 14)]
    [InlineData(150f, 2, 18)]
    [InlineData(200f, 4, 18)]
    [InlineData(250f, 4, 20)]
    [InlineData(-30f, 0, 14)]
    public void TheGridWindowFollowsTheScroll(float top, int a, int b)
    {
        var grid = NewGrid(Enumerable.Range(0, 200).ToList());
        grid.Content!.AnchoredPosition = new Vector2(0f, top);

        Assert.Equal(new Limit(a, b), grid.RecalcLimitArea());
    }

    [Fact]
    public void ScrollingAListOfTwoHundredKeepsOnlyTheVisibleRowsAliveAndShowsEveryVisibleValue()
    {
        var list = NewVertical(Enumerable.Range(0, 200).ToList());
        // With one column, k % columns is zero, so the cell width has no effect on the expected X.
        AssertScrollsThrough(list, 200, columns: 1, cellWidth: 0f);
    }

    [Fact]
    public void ScrollingATwoColumnGridOfTwoHundredKeepsOnlyTheVisibleCellsAliveAndShowsEveryVisibleValue()
    {
        var grid = NewGrid(Enumerable.Range(0, 200).ToList());

        // Two columns of four whole visible rows plus four spare ones, and one extra cell: 17.
        Assert.Equal(2 * (4 + 4) + 1, grid.Items.Count);
        Assert.Equal((RowHeight * 100) - ViewHeight, grid.Content!.SizeDelta.Y);
        AssertScrollsThrough(grid, 200, columns: 2, cellWidth: 150f);
    }

    [Fact]
    public void AGridOfFiveInTwoColumnsSizesItsContentForThreeRows()
    {
        // The default must be smaller than the computed size for that to show: three rows give 300
        // - 450 = -150, which is larger than -400.
        _scroll.Content!.SizeDelta = new Vector2(0f, -400f);
        var grid = NewGrid([1, 2, 3, 4, 5]);

        Assert.Equal((RowHeight * 3) - ViewHeight, grid.Content!.SizeDelta.Y);
    }

    [Fact]
    public void AShortListKeepsTheLargerDefaultContentSize()
    {
        var list = NewVertical([1, 2]);

        // Two rows would need 200 - 450 = -250, less than the default of zero, so the default
        // stays.
        Assert.Equal(Vector2.Zero, list.Content!.SizeDelta);
    }

    [Fact]
    public void ARowRedrawsOnlyForANewValueOrADeepUpdate()
    {
        var list = NewVertical(Enumerable.Range(0, 20).ToList());
        var row = (NumberRow)list.Items[0];
        var draws = row.Draws;

        list.UpdateScrollItems(false);
        Assert.Equal(draws, row.Draws);
        Assert.False(row.SetValue(row.Value, false));

        list.UpdateScrollItems(true);
        Assert.Equal(draws + 1, row.Draws);
    }

    [Fact]
    public void NewRowsAreNamedFromOneWithTheFirstRowLast_AndReportedToTheOwner()
    {
        var created = new List<string>();
        // The callback is set before Initialize because the rows are created, and reported, during
        // that call.
        var list = new ScrollRectVertical<int> { OnScrollItemCreated = item => created.Add(item.Name) };
        list.Initialize(RowTemplate(400f), _root);

        Assert.Equal(["Row", "Row1", "Row2", "Row3", "Row4", "Row5", "Row6", "Row7"], created);
        Assert.Equal("Row", list.Items[^1].Name);
        Assert.All(list.Items, item => Assert.Same(list.Content, item.Transform.Parent));
        Assert.Empty(list.Values);
    }

    [Fact]
    public void ValuesOutsideTheListAreNone()
    {
        var list = NewVertical([7, 8]);

        Assert.True(list.TryGetValue(1, out var last));
        Assert.Equal(8, last);
        Assert.False(list.TryGetValue(2, out _));
        Assert.False(list.TryGetValue(-1, out _));
        list.SetValues(null);
        Assert.False(list.HasValues());
    }

    [Fact]
    public void PaginationShowsAsManyIndicatorsAsPages_AndReportsThePageSwitchedOn()
    {
        var pages = new GameObject("Pages").AddComponent<PaginationController>();
        for (var i = 0; i < 5; i++)
        {
            var indicator = GameObject.CreateUi("Indicator" + i, pages.Transform);
            pages.IndicatorObjectsList.Add(indicator);
            pages.IndicatorList.Add(indicator.AddComponent<Toggle>());
        }

        var reported = new List<int>();
        pages.InitIndicators(3, reported.Add);
        pages.SetIndicatorActive(1);
        // Switching an indicator off must add no report, so the list still holds one entry.
        pages.IndicatorList[1].IsOn = false;

        Assert.Equal([true, true, true, false, false], pages.IndicatorObjectsList.Select(o => o.ActiveSelf));
        Assert.Equal([1], reported);
    }

    private void AssertScrollsThrough(AScrollRect<int> list, int count, int columns, float cellWidth)
    {
        var cell = RowHeight;
        // The division rounds up, so a part-filled last row counts: 200 cells in two columns make
        // 100 rows and a last top of 9,550.
        var lastTop = (cell * ((count + columns - 1) / columns)) - ViewHeight;
        // A step of 37 does not divide the row height, so the tops fall at many different offsets
        // within a row.
        for (var top = 0f; top <= lastTop; top += 37f)
        {
            ScrollTo(list, top);
            var active = list.Items.Where(item => item.GameObject.ActiveSelf).ToList();
            var firstVisible = (int)(top / cell) * columns;
            // Covers the whole row cut by the bottom edge. In the grid at top 259, the edge lies
            // at 709, row 7, so cells 4 to 15 are visible. The cap keeps the index inside the
            // list.
            var lastVisible = Math.Min(count - 1, ((int)((top + ViewHeight) / cell) * columns) + columns - 1);

            // Never more rows alive than were made; each alive row shows a value at its own place.
            Assert.InRange(active.Count, lastVisible - firstVisible + 1, list.Items.Count);
            foreach (var item in active)
            {
                var k = item.Value;
                Assert.Equal(new Vector2(cellWidth * (k % columns), -cell * (k / columns)), item.Rect!.AnchoredPosition);
            }

            // The loop above proves that each active row is in its right place; this proves that
            // no visible value is missing.
            var shown = active.Select(item => item.Value).ToHashSet();
            for (var k = firstVisible; k <= lastVisible; k++)
            {
                Assert.Contains(k, shown);
            }
        }
    }

    private ScrollRectVertical<int> NewVertical(List<int> values)
    {
        var list = new ScrollRectVertical<int>();
        list.Initialize(RowTemplate(400f), _root);
        list.SetValues(values);
        list.UpdateScrollItems(false);
        // Connected after the first fill, so from here on each move of the scroll view refreshes
        // the rows.
        _scroll.OnValueChanged.AddListener(_ => list.UpdateScrollItems(false));
        Host.Step();
        return list;
    }

    private ScrollRectGridVertical<int> NewGrid(List<int> values)
    {
        var grid = new ScrollRectGridVertical<int>();
        grid.Initialize(RowTemplate(150f), _root);
        grid.SetValues(values);
        grid.UpdateScrollItems(false);
        _scroll.OnValueChanged.AddListener(_ => grid.UpdateScrollItems(false));
        Host.Step();
        return grid;
    }

    // Through the scroll view, as a wheel or drag would: the view reports the move and the list follows.
    private void ScrollTo(AScrollRect<int> list, float top)
    {
        var range = list.Content!.Height - ViewHeight;
        // The normalized position is 1 at the top and 0 at the bottom: for 100 rows, a top of 250
        // gives 1 - 250 / 9,550, about 0.974. Content no taller than the view stays at the top,
        // which also avoids dividing by zero.
        _scroll.VerticalNormalizedPosition = range <= 0f ? 1f : 1f - (top / range);
        Host.Step();
        Assert.Equal(top, list.Content.AnchoredPosition.Y, 2);
    }

    private sealed class NumberRow : AScrollItem<int>
    {
        public int Draws { get; private set; }

        public override void Initialize()
        {
        }

        /// <summary>
        /// The base class decides whether the value is new or the update deep; a draw is counted
        /// only when it accepts.
        /// </summary>
        public override bool SetValue(int value, bool deep)
        {
            if (!base.SetValue(value, deep))
            {
                return false;
            }

            Draws++;
            return true;
        }
    }
}
