/*
 * Checks the lobby's scrolling strip: how the slot list becomes columns, how scroll and background
 * positions are stored and restored, and how page dots, drags and taps act on it. OpenLobby builds
 * the lobby from slot descriptions, and the tests then read Content, LobbyPagesController and the
 * parallax controller. Stored values and static hooks are set before OpenLobby, because they are
 * used while the lobby opens. Leaving is played by loading the scene "Elsewhere", which writes the
 * positions to Preferences for the next visit.
 */
using System.Numerics;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;

namespace SlotClient.Game.Tests.Scenes.Lobby;

public sealed class LobbyContentTests : LobbyTestBase
{
    /// <summary>Types of the list in order ("b" big, "r" regular, "x" anything else) and the columns expected ("-" a banner column).</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("bbbbb", "0|1|2|3|4")]
    [InlineData("bbbbbb", "0|1|2|3|4|-|5")]
    [InlineData("rrrr", "0,1|2,3")]
    [InlineData("rrr", "0,1|2,3")]
    [InlineData("rb", "0,1")]
    [InlineData("bxb", "0|2")]
    [InlineData("bbbbbrrrrrrrb", "0|1|2|3|4|-|5,6|7,8|9,10|-|11,12")]
    public void TheStripTakesTheListInOrderWithBannerColumnsAtFiveNineAndThirteen(string types, string expected)
    {
        var slots = new string[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            // A type that is neither big nor regular gets no place but keeps its number in the
            // list, which is why "bxb" gives columns 0 and 2.
            slots[i] = Slot("s" + i, types[i] switch { 'b' => "big", 'r' => "regular", _ => "mini" });
        }

        OpenLobby(slots);

        var columns = new List<string>();
        // A column holds list numbers. A regular slot opens a pair and takes the next entry with
        // it, so "rb" is one column; "rrr" ends in "2,3" although the list has no entry 3. Columns
        // at zero-based places 5, 9 and 13 are for banners and hold no numbers.
        foreach (var column in Content.SpotList)
        {
            columns.Add(column.Count == 0 ? "-" : string.Join(',', column));
        }

        Assert.Equal(expected, string.Join('|', columns));
        Assert.Equal(columns.Count(c => c == "-"), LobbyBannerController.Instance!.Containers.Count);
        // Only real entries get an icon in this list: "rrr" makes four places but three icons.
        Assert.Equal(types.Count(t => t != 'x'), LobbyContent.LobbySlotIcons.Count);
    }

    [Fact]
    public void ARegularColumnShowsABigEntryAsItsSecondSmallIcon_AndAnOddListLeavesTheLastPlaceEmpty()
    {
        OpenLobby(Slot("a"), Slot("b", "big"), Slot("c"));

        var first = Content.ContentRoot!.GetChild(0).GetComponent<LobbySmallIcons>()!;
        Assert.Equal(["a", "b"], first.Icons.Select(i => i.SlotName));
        Assert.False(first.Icons[1].LobbyIconImage!.BigSprite!.GameObject.ActiveSelf, "a small place keeps the small picture");
        var last = Content.ContentRoot.GetChild(1).GetComponent<LobbySmallIcons>()!;
        Assert.Equal("c", last.Icons[0].SlotName);
        // The unused place still has its icon object, told apart by its empty slot name.
        Assert.Equal(string.Empty, last.Icons[1].SlotName);
    }

    [Fact]
    public void BeforeTheChooseSlotTutorialTheFirstFourRegularSlotsDownloadAtOnce_AndTheStoredScrollIsIgnored()
    {
        // Both the tutorial state and the stored offset must be in place before the lobby opens,
        // since they decide the first downloads and the starting position.
        LobbyTutorialState.ChooseSlotCompletedSource = static () => false;
        Preferences.SetFloat("ContentRootlocalPositionX", -300f);

        OpenLobby(Slot("big0", "big"), Slot("r1"), Slot("r2"), Slot("r3"), Slot("r4"), Slot("r5"), Slot("r6"));

        // Of the first four list entries the three regular ones start downloading; the big one at
        // the head and r4, the fifth entry, do not.
        Assert.Null(Icon("big0").CurrentOperation);
        foreach (var name in new[] { "r1", "r2", "r3" })
        {
            Assert.Equal(name, Icon(name).CurrentOperation?.ObjectName);
        }

        Assert.Null(Icon("r4").CurrentOperation);
        Assert.Equal(0f, Content.ContentRoot!.AnchoredPosition.X);
    }

    [Fact]
    public void TheScrollOffsetIsStoredOnLeavingAndRestoredOnReturn()
    {
        // Fourteen machines make the strip long enough for an offset of -900 to hold; on a shorter
        // one it would be brought back to the end.
        OpenLobby(Slot("a"), Slot("b"), Slot("c"), Slot("d"), Slot("e"), Slot("f"), Slot("g"), Slot("h"), Slot("i"), Slot("j"), Slot("k"), Slot("l"), Slot("m"), Slot("n"));
        Content.ContentRoot!.LocalPosition = new Vector3(-900f, Content.ContentRoot.LocalPosition.Y, 0f);
        Host.Step();

        Host.Runtime.Scenes.LoadScene("Elsewhere");
        Host.Step();
        Assert.Equal(-900f, Preferences.GetFloat("ContentRootlocalPositionX"), 1);

        // Opens the lobby a second time, so the offset can come only from what leaving has stored.
        OpenLobby();
        Assert.Equal(-900f, Content.ContentRoot!.LocalPosition.X, 1);
    }

    /// <summary>
    /// Values that are not finite fall back to 0 for both strip and background. Huge finite ones
    /// are held to the nearest end, and the two run opposite ways: the strip's offset is negative
    /// when scrolled right, so 1e30 means its start, while the background's position is a share
    /// from 0 to 1, so 1e30 means 1.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, 0f, 0f)]
    [InlineData(float.NaN, float.NaN, 0f, 0f)]
    [InlineData(float.NegativeInfinity, float.NegativeInfinity, 0f, 0f)]
    [InlineData(1e30f, 1e30f, 0f, 1f)]
    [InlineData(-1e30f, -1e30f, 1f, 0f)]
    public void AStoredScrollThatIsNoNumberIsIgnored_AndOneBeyondTheStripIsBroughtBackToItsEnd(float offset, float parallax, float strip, float background)
    {
        var slots = new string[24];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = Slot("s" + i);
        }

        Preferences.SetFloat("ContentRootlocalPositionX", offset);
        Preferences.SetFloat(LobbyParalaxController.ScrollPositionKey, parallax);

        OpenLobby(slots);
        // Gives the strip and the background layers time to settle, so a bad value would have
        // spread to them by now.
        Host.Step(30);

        var root = Content.ContentRoot!;
        Assert.True(float.IsFinite(root.LocalPosition.X), "strip at " + root.LocalPosition.X);
        Assert.Equal(strip, Content.ScrollingRect!.HorizontalNormalizedPosition, 2);
        var controller = Content.LobbyBackground!.GetComponent<LobbyParalaxController>()!;
        Assert.Equal(background, controller.PrePosition);
        foreach (var (layer, _) in controller.Layers)
        {
            // The size limit is needed besides the finite check, because a layer at 1e30 is finite
            // and still far out of sight.
            Assert.True(float.IsFinite(layer.AnchoredPosition.X) && MathF.Abs(layer.AnchoredPosition.X) < 10_000f, "layer at " + layer.AnchoredPosition.X);
        }
    }

    [Fact]
    public void TheJackpotPollRunsEveryFiveSecondsInTheLobbyAndStopsOutsideIt()
    {
        OpenLobby(Slot("a"), Slot("b"));
        RunUntil(() => Server.Hits("slot/jackpot") >= 2, 15);

        Host.Runtime.Scenes.LoadScene("Elsewhere");
        Host.Step();
        var hits = Server.Hits("slot/jackpot");
        // Twelve seconds would hold two more polls at one every five seconds, so a poll still
        // running would exceed the single late request allowed below.
        Host.StepSeconds(12);
        Host.Step(10);
        Assert.True(Server.Hits("slot/jackpot") <= hits + 1, "at most a request already on its way");
    }

    /// <summary>
    /// The expected page is the index of the last start below the position, and 0 when there is
    /// none. With starts 0, 0.01, 0.05 and 0.99, a position of 0.5 has three below it and gives
    /// page 2.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.5f, 2)]
    [InlineData(0f, 0f, 0)]
    [InlineData(0.5f, 0.6f, 2)]
    [InlineData(0.5f, 1f, 3)]
    public void ThePageIsTheNumberOfPageStartsBelowThePosition(float start2, float percent, int expectedPage)
    {
        OpenLobby(Slot("a"));
        var pages = LobbyPagesController.Instance!;
        // Replaces the starts worked out from the strip, so the outcome does not hang on the
        // layout of the single slot.
        pages.PagePositions.Clear();
        pages.PagePositions.AddRange([0f, 0.01f, start2, 0.99f]);

        Assert.Equal(expectedPage, pages.FindPosition(percent));
    }

    [Fact]
    public void ATapOnAPageDotScrollsToItsPageAndLightsIt_AndATapBetweenDotsDoesNothing()
    {
        OpenLobby(Slots(60));
        var pages = LobbyPagesController.Instance!;
        var dots = pages.Dots!;
        Assert.True(pages.PagesCount >= 3, "pages: " + pages.PagesCount);
        Assert.Equal(pages.PagesCount, dots.Count);
        Assert.Equal(0, dots.LitPage);

        // Turns a distance from the row's centre into a screen point for a tap.
        Vector2 OnRow(float x) => RectTransformUtility.LocalToScreenPoint(dots.Transform, new Vector2(dots.RectTransform.Rect.Center.X + x, dots.RectTransform.Rect.Center.Y));
        // The dots are centred on the row, so the first lies half the row's length to the left:
        // with five dots, two spacings.
        var firstX = -(dots.Count - 1) * PageDotsRow.Spacing * 0.5f;

        // Aims halfway between the first two dots, where the tap must hit neither.
        Host.ClickAt(OnRow(firstX + (0.5f * PageDotsRow.Spacing)));
        Host.StepSeconds(0.5);
        Assert.Equal(0, dots.LitPage);
        Assert.Equal(0f, Content.ScrollingRect!.HorizontalNormalizedPosition, 3);

        // Lands 9 units right of the third dot's centre, which shows that a dot takes taps a
        // little way off its middle.
        Host.ClickAt(OnRow(firstX + (2f * PageDotsRow.Spacing) + 9f));
        Host.StepSeconds(0.5);
        Assert.Equal(2, dots.LitPage);
        // The scroll stops 0.01 past the page's start and not on it, so that the position counts
        // as lying within that page.
        Assert.Equal(pages.PagePositions[2] + 0.01f, Content.ScrollingRect.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void AColumnScrolledIntoViewIsDrawnAndTakesTaps_AndOneScrolledOutIsDrawnNoMore()
    {
        // 120 machines, 60 columns: two locked ones on the first page and two at the strip's far end show their levels.
        var slots = Slots(120);
        slots[2] = Slot("s2", open: false, level: 50);
        slots[3] = Slot("s3", open: false, level: 51);
        slots[118] = Slot("s118", open: false, level: 119);
        slots[119] = Slot("s119", open: false, level: 120);
        OpenLobby(slots);
        Host.StepSeconds(1);
        Assert.Contains("LEVEL 50", DrawnTexts());
        Assert.DoesNotContain("LEVEL 120", DrawnTexts());

        // A tap on the last page's dot scrolls the strip to its end.
        var pages = LobbyPagesController.Instance!;
        var dots = pages.Dots!;
        // The last dot mirrors the first, half the row's length to the right of the centre.
        var lastX = (dots.Count - 1) * PageDotsRow.Spacing * 0.5f;
        Host.ClickAt(RectTransformUtility.LocalToScreenPoint(dots.Transform, dots.RectTransform.Rect.Center + new Vector2(lastX, 0f)));
        Host.StepSeconds(1);
        Assert.True(Content.ScrollingRect!.HorizontalNormalizedPosition > 0.95f, "scrolled to " + Content.ScrollingRect.HorizontalNormalizedPosition);
        var texts = DrawnTexts();
        Assert.Contains("LEVEL 119", texts);
        Assert.Contains("LEVEL 120", texts);
        Assert.DoesNotContain("LEVEL 50", texts);

        // A card that has come into view takes a tap: its download is offered.
        var icon = Icon("s114");
        // With two machines to a column, s114 is in the third column from the end. The range check
        // makes sure that the tap point lies within the 1280-wide view.
        Assert.True(Host.TryGetClickPoint(icon.GameObject, out var point));
        Assert.InRange(point.X, 0f, 1280f);
        Host.ClickAt(point);
        Host.Step(5);
        var popup = PopupsCanvas.Instance!.Canvas!.Transform.GetComponentInChildren<SlotClient.Game.Gui.Popups.Flow.DownloadRequiredPopup>();
        Assert.NotNull(popup);
        Assert.Same(icon, popup.Icon);
    }

    /// <summary>
    /// Collects the texts from the draw commands of the last frame, so a label that exists but was
    /// not drawn is missing here. Commands without text are passed over.
    /// </summary>
    private List<string> DrawnTexts()
    {
        var texts = new List<string>();
        foreach (var command in Host.Runtime.Rendering.LastFrame.AsSpan())
        {
            if (command.Text is { } text)
            {
                texts.Add(text);
            }
        }

        return texts;
    }

    [Fact]
    public void ADragAcrossTheIconsScrollsTheStrip()
    {
        OpenLobby(Slots(24));
        var before = Content.ContentRoot!.AnchoredPosition.X;

        // Drags 400 to the left. The check asks for only 200, which leaves room for what is lost
        // before the drag takes hold.
        Host.Drag(new Vector2(900f, 360f), new Vector2(500f, 360f), steps: 8);
        Host.Step(30);

        Assert.True(Content.ContentRoot.AnchoredPosition.X < before - 200f, "moved to " + Content.ContentRoot.AnchoredPosition.X);
        // The drag begins and ends over the cards, so this shows that letting go was not taken for
        // a tap on one.
        Assert.Null(PopupsCanvas.Instance!.Canvas!.Transform.GetComponentInChildren<SlotClient.Game.Gui.Popups.Flow.DownloadRequiredPopup>());
    }

    [Fact]
    public void TheBackgroundFollowsTheStripAndKeepsItsPlaceAcrossVisits()
    {
        OpenLobby(Slots(24));
        var parallax = Content.LobbyBackground!.GetComponent<LobbyParalaxController>()!;
        var layer = parallax.Layers[0].Layer;
        var start = layer.AnchoredPosition.X;
        // Scrolls to the middle in one go; the background follows in the next frames.
        Content.ScrollingRect!.HorizontalNormalizedPosition = 0.5f;
        Host.Step(2);
        var moved = layer.AnchoredPosition.X;
        Assert.True(moved < start, "the far layer moved left");

        Host.Runtime.Scenes.LoadScene("Elsewhere");
        Host.Step();
        Assert.Equal(0.5f, Preferences.GetFloat(LobbyParalaxController.ScrollPositionKey), 2);
        OpenLobby();
        // The controller is looked up again because the first one belonged to the scene that was
        // left. The positions are compared to the whole unit, since the share was stored and
        // turned back into a place.
        Assert.Equal(moved, LobbyContent.Instance!.LobbyBackground!.GetComponent<LobbyParalaxController>()!.Layers[0].Layer.AnchoredPosition.X, 0);
    }

    [Fact]
    public void TheLobbyAnnouncesItselfWhenItWakes_AndRefreshesThePlayerWhenTheAppComesBack()
    {
        var loaded = 0;
        // A named local function lets the same handler be removed from the static event. It is
        // added before the lobby opens, because the event is raised during waking.
        void OnLoaded() => loaded++;
        SlotClient.Game.Scenes.Lobby.Lobby.Loaded += OnLoaded;
        try
        {
            OpenLobby(Slot("a"));
        }
        finally
        {
            SlotClient.Game.Scenes.Lobby.Lobby.Loaded -= OnLoaded;
        }

        Assert.Equal(1, loaded);
        // The answer is set up before the game resumes, since resuming is what sends the request.
        Server.Answer("user/status", Answer("\"user\": {\"id\": 1}"));
        Host.Runtime.SetPaused(true);
        // A frame passes while paused, so that the game goes through the pause before it is
        // resumed.
        Host.Step();
        Host.Runtime.SetPaused(false);
        RunUntil(() => Server.Hits("user/status") == 1);
    }
}
