using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;

namespace SlotClient.Engine.Tests.UI;

public sealed class ChildCullingIndexTests : IDisposable
{
    private const int Columns = 40;
    private const float Pitch = 250f;
    private const float FirstX = -540f;
    private const float CardHalfWidth = 90f;

    private readonly UiScene _scene = new();
    private readonly RectTransform _strip;
    private readonly List<(RectTransform Rect, string Card)> _children = [];

    // A strip of forty columns, each declaring its bounds and holding a card a little narrower than itself, with two
    // loose pictures among them that declare nothing. Column i stands at FirstX + i × Pitch from the strip's centre.
    public ChildCullingIndexTests()
    {
        var canvas = UiScene.CreateCanvas();
        _strip = UiScene.CreateRect("Strip", canvas.Transform, Vector2.Zero, new Vector2(1280f, 400f));
        for (var i = 0; i < Columns; i++)
        {
            var column = UiScene.CreateRect("Column" + i, _strip, new Vector2(FirstX + (i * Pitch), 0f), new Vector2(200f, 300f));
            column.GameObject.AddComponent<CullingRect>().Margin = 20f;
            UiScene.CreateImage("Card" + i, column, Vector2.Zero, new Vector2(2f * CardHalfWidth, 280f));
            _children.Add((column, "Card" + i));
            if (i is 5 or 20)
            {
                var loose = UiScene.CreateImage("Loose" + i, _strip, new Vector2(FirstX + (i * Pitch) + 125f, 180f), new Vector2(2f * CardHalfWidth, 30f));
                _children.Add((loose.RectTransform, "Loose" + i));
            }
        }
    }

    private ChildCullingIndex Index => _strip.CullingIndex ?? throw new InvalidOperationException("the strip has no index");

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AtEveryScrollOffsetOnlyTheColumnsInViewAreAsked_AndWhatIsDrawnIsWhatEachColumnsOwnTestGives()
    {
        Drawn();
        var rebuilds = Index.Rebuilds;

        // Every 5 units across the whole strip: card edges land exactly on the screen's edges at many of these.
        for (var offset = 200f; offset >= -(Columns * Pitch); offset -= 5f)
        {
            _strip.AnchoredPosition = new Vector2(offset, 0f);
            Assert.Equal(Expected(offset, mirrored: false), Drawn());

            // 1,280 pixels of screen over a 250-unit pitch, each column 240 units wide with its margin: at most 7 reach it.
            Assert.InRange(Index.LastPicked, 0, 7);
        }

        // Scrolling moves the strip alone: the places of its columns in its own space held all the way.
        Assert.Equal(rebuilds, Index.Rebuilds);
    }

    [Fact]
    public void ATapFindsTheCardUnderItAtEveryScrollOffset_AndAGapBetweenCardsFindsNone()
    {
        var canvases = _scene.Host.Runtime.GetSystem<CanvasSystem>();
        for (var offset = 300f; offset >= -(Columns * Pitch); offset -= 37f)
        {
            _strip.AnchoredPosition = new Vector2(offset, 0f);
            _scene.Host.Step();
            for (var i = 0; i < Columns; i++)
            {
                var centre = 640f + offset + FirstX + (i * Pitch);
                if (centre is < 0f or > 1280f)
                {
                    continue;
                }

                Assert.True(canvases.Raycast(new Vector2(centre, 360f), out var hit), $"card {i} at offset {offset}");
                Assert.Equal("Card" + i, hit.GameObject!.Name);

                // Halfway to the next column lies the gap between two cards.
                var gap = centre + (Pitch * 0.5f);
                Assert.False(canvases.Raycast(new Vector2(gap, 360f), out hit) && hit.GameObject!.Name.StartsWith("Card", StringComparison.Ordinal), $"gap after card {i} at offset {offset}");
            }

            Assert.InRange(Index.LastPicked, 0, 2);
        }
    }

    [Fact]
    public void AColumnThatMovesGrowsSwitchesOrIsAddedIsFoundAtItsNewPlace()
    {
        var far = _children.Find(c => c.Card == "Card30").Rect;
        var culling = far.GameObject.GetComponent<CullingRect>()!;
        Assert.DoesNotContain("Card30", Drawn());

        // A column whose place is no number leaves the others as they were.
        far.LocalScale = new Vector3(float.NaN, 1f, 1f);
        Assert.Equal(["Card0", "Card1", "Card2", "Card3", "Card4", "Card5"], Drawn().FindAll(static card => card != "Card30"));
        far.LocalScale = Vector3.One;

        // Moved alone into view, and back.
        far.AnchoredPosition = new Vector2(0f, 0f);
        Assert.Equal(["Card0", "Card1", "Card2", "Card3", "Card4", "Card5", "Card30"], Drawn());
        far.AnchoredPosition = new Vector2(FirstX + (30 * Pitch), 0f);
        Assert.DoesNotContain("Card30", Drawn());

        // Grown (its card is placed at its centre, so it stays off the screen): its own test passes it over still.
        far.SizeDelta = new Vector2(12000f, 300f);
        Assert.DoesNotContain("Card30", Drawn());
        far.SizeDelta = new Vector2(200f, 300f);

        // Its card reaches far beyond it; once it no longer declares its bounds, it is walked and the card drawn.
        var card = far.GetChild(0) as RectTransform;
        card!.SizeDelta = new Vector2(15000f, 280f);
        Assert.DoesNotContain("Card30", Drawn());
        culling.Margin = 7000f;
        Assert.Contains("Card30", Drawn());
        culling.Margin = 20f;
        Assert.DoesNotContain("Card30", Drawn());
        culling.Enabled = false;
        Assert.Contains("Card30", Drawn());
        culling.Enabled = true;
        Assert.DoesNotContain("Card30", Drawn());
        EngineObject.DestroyImmediate(culling);
        Assert.Contains("Card30", Drawn());

        // A column added in view is drawn; one moved to the front among its siblings is drawn first.
        var added = UiScene.CreateRect("Added", _strip, new Vector2(-100f, 0f), new Vector2(200f, 300f));
        added.GameObject.AddComponent<CullingRect>();
        UiScene.CreateImage("AddedCard", added, Vector2.Zero, new Vector2(100f, 100f));
        Assert.Equal(["Card0", "Card1", "Card2", "Card3", "Card4", "Card5", "Card30", "AddedCard"], Drawn());
        added.SetAsFirstSibling();
        Assert.Equal(["AddedCard", "Card0", "Card1", "Card2", "Card3", "Card4", "Card5", "Card30"], Drawn());

        // A column switched off is not drawn; the strip resized moves columns anchored to its left edge.
        added.GameObject.SetActive(false);
        Assert.DoesNotContain("AddedCard", Drawn());
        var anchored = _children.Find(c => c.Card == "Card39").Rect;
        anchored.AnchorMin = new Vector2(0f, 0.5f);
        anchored.AnchorMax = new Vector2(0f, 0.5f);
        anchored.AnchoredPosition = new Vector2(-200f, 0f);
        Assert.DoesNotContain("Card39", Drawn());
        _strip.SizeDelta = new Vector2(880f, 400f);
        Assert.Contains("Card39", Drawn());
    }

    [Fact]
    public void AMirroredStripIsLookedUpToo_AndATurnedOneIsWalkedChildByChild()
    {
        for (var offset = 0f; offset <= 2000f; offset += 5f)
        {
            // Mirrored: a child x from the strip's centre stands -x from it on the screen.
            _strip.LocalScale = new Vector3(-1f, 1f, 1f);
            _strip.AnchoredPosition = new Vector2(offset, 0f);
            Assert.Equal(Expected(offset, mirrored: true), Drawn());
            Assert.InRange(Index.LastPicked, 1, 7);

            // Turned half a turn about the view's axis: mirrored both ways, and the matrix's sine is a rounding off zero
            // (a unit off the offsets where a card's edge meets the screen's, which that rounding decides).
            _strip.LocalScale = Vector3.One;
            _strip.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
            _strip.AnchoredPosition = new Vector2(offset + 1f, 0f);
            Assert.Equal(Expected(offset + 1f, mirrored: true), Drawn());
            Assert.Equal(-1, Index.LastPicked);
            _strip.LocalRotation = Quaternion.Identity;
        }
    }

    // What each child's own screen test gives at a scroll offset, in sibling order.
    private List<string> Expected(float offset, bool mirrored)
    {
        var expected = new List<string>();
        foreach (var (rect, card) in _children)
        {
            var centre = 640f + offset + ((mirrored ? -1f : 1f) * rect.AnchoredPosition.X);
            if (centre + CardHalfWidth > 0f && centre - CardHalfWidth < 1280f)
            {
                expected.Add(card);
            }
        }

        return expected;
    }

    private List<string> Drawn()
    {
        _scene.Host.Step();
        var drawn = new List<string>();
        foreach (var command in _scene.Host.Runtime.Rendering.LastFrame.AsSpan())
        {
            if (command.Source is { } source && (source.StartsWith("Card", StringComparison.Ordinal) || source.StartsWith("Loose", StringComparison.Ordinal) || source.StartsWith("Added", StringComparison.Ordinal)))
            {
                drawn.Add(source);
            }
        }

        return drawn;
    }
}
