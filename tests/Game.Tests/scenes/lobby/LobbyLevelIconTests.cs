/*
 * Drives the lobby's slot icons headless and checks what each one shows and how it answers a tap.
 * A test usually builds slot records with Slot, hands them to OpenLobby, fetches an icon by name
 * with Icon, then reads its state, texts and active flags. What an icon depends on at opening,
 * such as the built-in slots or the language, is set before OpenLobby. Tests of downloads and
 * ribbons act on the open icon directly through BindToSlotDownloading and ReFill.
 */
using System.Numerics;
using SlotClient.Contracts;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Tests.Scenes.Lobby;

public sealed class LobbyLevelIconTests : LobbyTestBase
{
    /// <summary>
    /// The rows differ in name and open flag, the level staying at 7. A closed "dogs" shows the
    /// lock and an open one the download badge, while an "undefined" name leads to a coming-soon
    /// state even though it is closed. Of those two, "undefined1" shows the text and "undefined7"
    /// shows none of the three marks.
    /// </summary>
    [Theory]
    [InlineData("dogs", false, LobbySlotState.Locked, true, false, false)]
    [InlineData("dogs", true, LobbySlotState.UnlockedAndNotdownloaded, false, true, false)]
    [InlineData("undefined1", false, LobbySlotState.ComingSoonDefined, false, false, true)]
    [InlineData("undefined7", false, LobbySlotState.ComingSoon, false, false, false)]
    public void TheRecordDecidesTheState(string name, bool open, LobbySlotState state, bool lockShown, bool badgeShown, bool comingSoonShown)
    {
        OpenLobby(Slot(name, open: open, level: 7), Slot("other"));

        var icon = Icon(name);
        Assert.Equal(state, icon.SlotState);
        Assert.Equal(lockShown, icon.Locker!.ActiveSelf);
        Assert.Equal(badgeShown, icon.Download!.ActiveSelf);
        Assert.Equal(comingSoonShown, icon.ComingSoonText!.ActiveSelf);
    }

    [Fact]
    public void ALockedIconShowsTheLevelThatOpensIt()
    {
        OpenLobby(Slot("dogs", open: false, level: 12), Slot("other"));

        // The level of the record, 12, has to reach both texts: the short label and the hint
        // sentence.
        Assert.Equal("LEVEL 12", Icon("dogs").NeededLevelTextField!.DisplayedText);
        Assert.Equal("Reach level 12 to play!", Icon("dogs").LevelHintText!.DisplayedText);
    }

    [Fact]
    public void ASlotBuiltIntoTheAppIsReadyToPlay()
    {
        // The name goes in before the lobby opens, so it is already there when the icon's state is
        // worked out; without it an open "dogs" would be waiting for its download.
        VersionControlModel.SlotsInBuild.Add("dogs");

        OpenLobby(Slot("dogs"), Slot("other"));

        Assert.Equal(LobbySlotState.UnlockedAndDownloaded, Icon("dogs").SlotState);
        Assert.False(Icon("dogs").Download!.ActiveSelf);
    }

    /// <summary>
    /// An unknown mark such as "bogus" still turns the ribbon on but leaves its text empty, whereas
    /// the "other" slot, given no mark, has no ribbon at all.
    /// </summary>
    [Theory]
    [InlineData("new", "NEW", false)]
    [InlineData("new", "НОВЫЙ", true)]
    [InlineData("last_played", "LAST PLAYED", false)]
    [InlineData("bogus", "", false)]
    public void TheMarkRibbonShowsTheMarksText(string mark, string expected, bool russian)
    {
        if (russian)
        {
            // The language is switched before the lobby opens, so the ribbon's text is made in
            // Russian from the start.
            LocalizationConfig.CurrentLanguage = LanguageId.Ru;
        }

        OpenLobby(Slot("dogs", marker: mark), Slot("other"));

        Assert.True(Icon("dogs").BottomPanel!.ActiveSelf);
        Assert.Equal(expected, Icon("dogs").BottomLabel!.DisplayedText);
        Assert.False(Icon("other").BottomPanel!.ActiveSelf);
    }

    /// <summary>
    /// The expiry is an offset in seconds from now. With 3600 the feature is still running, so
    /// FEATURED replaces the "new" mark and the jackpot label stays away; with -60 it ended a
    /// minute ago, so NEW and the label both appear.
    /// </summary>
    [Theory]
    [InlineData(3600, "FEATURED", false)]
    [InlineData(-60, "NEW", true)]
    public void AFeaturedSlotShowsItsRibbonAndNoJackpotLabel(long expireFromNow, string ribbon, bool jackpotLabel)
    {
        OpenLobby(Slot("dogs"), Slot("other"));
        var icon = Icon("dogs");
        // A bare object stands in for the label, since only its presence is checked. The jackpot
        // list names "dogs" in both rows, which leaves the expiry alone to decide whether the
        // label is made.
        icon.LobbyJackpotLabel = new Template("JackpotLabel", static parent => new Engine.Core.GameObject("JackpotLabel", parent));
        Models.Jackpot.JackpotSlotList.Value = [new JackpotSlotMapper { slot = "dogs" }];

        icon.ReFill(new SlotMapper { slotName = "dogs", type = "regular", isAvailable = true, marker = "new", state = new SlotStateMapper { expire = (int)(TimeHelpers.GetTimeNow() + expireFromNow) } }, false);
        Host.Step();

        Assert.Equal(ribbon, icon.BottomLabel!.DisplayedText);
        Assert.Equal(jackpotLabel, icon.JackpotLabel is not null);
    }

    /// <summary>
    /// The same press and release counts as a tap after 3 units of sideways travel and as a swipe
    /// after 12; the download popup appearing is the sign that the click went through.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(12f, false)]
    public void ASidewaysSwipeOverAnIconIsNotAClick(float distance, bool clicked)
    {
        OpenLobby(Slot("dogs"), Slot("other"));
        Host.TryGetClickPoint(Icon("dogs").GameObject, out var point);

        Host.Drag(point, point + new Vector2(distance, 0f), steps: 1);
        Host.Step(5);

        Assert.Equal(clicked, PopupsCanvas.Instance!.Canvas!.Transform.GetComponentInChildren<DownloadRequiredPopup>() is not null);
    }

    [Fact]
    public void TheDownloadPopupsButtonQueuesTheSlotsBundle()
    {
        OpenLobby(Slot("dogs"), Slot("other"));
        Assert.True(Host.Click(Icon("dogs").GameObject));
        RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true });
        // The button is active before these 30 frames, which give the popup time to settle before
        // the click.
        Host.Step(30);

        Assert.True(Host.Click("DownloadButton"));

        // The icon must follow the very operation held by the queue, not an equal one, or progress
        // reported there would not reach it.
        Assert.Same(Icon("dogs").CurrentOperation, Queue2.GetSlotLoadingOperation("dogs"));
        Assert.Equal("slots/common/dogs", Icon("dogs").CurrentOperation!.AssetBundleName);
    }

    /// <summary>
    /// The shown percent runs ahead of the raw progress, 0.05 giving 15% and 0.6 giving 90%, and
    /// meets it at 1. The fill must follow the same curve as the text, to three decimals.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "15%")]
    [InlineData(0.6f, "90%")]
    [InlineData(1f, "100%")]
    public void TheIconShowsTheBentProgressOfItsDownload(float raw, string shown)
    {
        OpenLobby(Slot("dogs"), Slot("other"));
        var icon = Icon("dogs");
        var operation = DownloadingOperation.CreateOperation<ReportingDownload>("slots/common/dogs", "dogs");
        // Binding alone brings the preloader up, before any progress has been reported.
        icon.BindToSlotDownloading(operation);
        Assert.True(icon.Preloader!.ActiveSelf);

        operation.Report(raw);

        Assert.Equal(shown, icon.DownloadingPercent!.DisplayedText);
        Assert.Equal(SlotClient.Game.Frame.Loading.Preloader.TransformProgress(raw), icon.DownloadProgress!.FillAmount, 3);
    }

    [Fact]
    public void TappingALockedIconTogglesTheLevelHint_WhichHidesItselfAfterFiveSeconds()
    {
        OpenLobby(Slot("dogs", open: false, level: 9), Slot("other"));
        var icon = Icon("dogs");

        Assert.True(Host.Click(icon.GameObject));
        Assert.True(icon.LevelToUnlockActive);
        Assert.True(icon.LockAnimator!.GetBool(LobbyIconTemplate.HintActiveParameter));
        Assert.True(Host.Click(icon.GameObject));
        Assert.False(icon.LevelToUnlockActive);
        Assert.False(icon.LockAnimator.GetBool(LobbyIconTemplate.HintActiveParameter));

        // The hint was closed by the second tap, so this third one opens it afresh. It must still
        // stand after 4.5 seconds and be gone after 5.5, which brackets the five-second limit.
        Assert.True(Host.Click(icon.GameObject));
        Host.StepSeconds(4.5);
        Assert.True(icon.LevelToUnlockActive);
        Host.StepSeconds(1);
        Assert.False(icon.LevelToUnlockActive);
        Assert.False(icon.LockAnimator.GetBool(LobbyIconTemplate.HintActiveParameter));
    }

    [Fact]
    public void AColumnWithOneMachineLeft_ShowsNoEmptyCardToTap()
    {
        // Columns hold two cards, so three slots leave "third" sharing its column with a spare.
        OpenLobby(Slot("dogs"), Slot("other"), Slot("third"));

        // Inactive cards are included in the search; otherwise the hidden spare would not be
        // found.
        var cards = Icon("third").Transform.Parent!.GameObject.GetComponentsInChildren<LobbyLevelIcon>(true);
        Assert.Equal(2, cards.Length);
        Assert.All(cards.Where(c => c.SlotName.Length == 0), c => Assert.False(c.GameObject.ActiveInHierarchy));
        // Needed because the check above also passes when no card has an empty name.
        Assert.Contains(cards, c => c.SlotName.Length == 0);
    }

    [Fact]
    public void ASecondTapOnAReadyIconWhileItsSlotLoadsDoesNothing()
    {
        VersionControlModel.SlotsInBuild.Add("dogs");
        OpenLobby(Slot("dogs"), Slot("other"));
        var icon = Icon("dogs");
        var clicks = 0;
        icon.Clicked += () => clicks++;

        // Both clicks come without a frame between them, so the second lands while the first is
        // still being handled. Their results are ignored; the Clicked count is what must stay at
        // 1.
        Host.Click(icon.GameObject);
        Host.Click(icon.GameObject);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void MovingToAnIconCentresItsColumn()
    {
        // Thirty slots make the strip wider than the view and put "s20" away from both ends.
        var slots = new string[30];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = Slot("s" + i);
        }

        OpenLobby(slots);
        var scroll = Content.ScrollingRect!;
        var icon = Icon("s20");
        var viewport = scroll.Viewport!.Rect.Width;
        var content = scroll.Content!.Rect.Width;
        // The column's centre, less half a view, as a share of the distance the strip can scroll.
        // With a view of 1280, a strip of 3280 and a centre at 1640, it is (1640 - 640) / 2000 =
        // 0.5.
        var expected = Math.Clamp((icon.Parent!.LocalPosition.X + icon.GetOffset - (viewport / 2f)) / (content - viewport), 0f, 1f);

        scroll.MoveToTarget(icon.Parent.GameObject);

        Assert.Equal(expected, scroll.HorizontalNormalizedPosition, 3);
        // Shows that the clamp did not decide the result: at 0 or 1 the strip would only be
        // resting against an end, which proves nothing about centring.
        Assert.InRange(expected, 0.01f, 0.99f);
    }

    /// <summary>A slot download whose progress the test reports.</summary>
    public sealed class ReportingDownload : SceneDownloadingOperation
    {
        /// <summary>
        /// Passes the raw value to the base operation's protected progress call, so a bound icon
        /// hears it as it would from a running download.
        /// </summary>
        public void Report(float progress) => OnProgressDownloading(progress);

        public void Finish() => OnFinishDownloading();

        /// <summary>
        /// Left empty so that nothing is fetched and progress comes only from Report.
        /// </summary>
        public override void StartOperation()
        {
        }
    }
}
