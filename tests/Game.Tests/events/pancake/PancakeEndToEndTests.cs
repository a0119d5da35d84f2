/*
 * Plays the pancake quests against the local server, comparing what the popups show with what the
 * store holds. SchedulePancake writes the quest list and returns the theme's id, under which
 * Progress sets a player's counts as if quests had been played. Counts written before the lobby
 * starts are there from the beginning, while later ones reach the client only after a new server
 * answer, which a SlotListRequest brings. Collects and claims go through real button clicks, so
 * the server can accept or refuse them.
 */
using System.Numerics;
using SlotClient.Game.Events;
using SlotClient.Game.Events.Decorators.Banners;
using SlotClient.Game.Events.Pancake;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Quest;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Events.Rules;
using SlotClient.LocalServer.LiveEvents;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events.Pancake;

/// <summary>The pancake quests from the lobby: the server's counts in the quest popup, the hourly collect and the prize claim, each checked by the server.</summary>
public sealed class PancakeEndToEndTests : RuleEventsTestBase
{
    /// <summary>
    /// The order matters, since the tests address quests by index: 0 is the spins, 1 the big wins
    /// and 2 the hourly collect. The prize is 10 boosters of multiplier 2, the kind that Boosters
    /// counts.
    /// </summary>
    private const string ThreeQuests = """
        {"missionList":[{"type":"spin","text":"Spin 10 times","count":10},{"type":"big_win","text":"Win big twice","count":2},{"type":"hourly","text":"Collect the hourly bonus","count":1}],"prize":{"count":10,"multiplier":2}}
        """;

    public PancakeEndToEndTests()
        : base("pancake-device")
    {
    }

    [Fact]
    public void TheQuestPopupShowsTheServersCounts_AndTheHourlyCollectCountsAtTheServer()
    {
        var me = MakeGuestOnServer();
        var theme = SchedulePancake(ThreeQuests);
        Write(store => Progress(store, me, theme, 0, 3));
        StartIntoTheLobby();
        Assert.IsType<EventPancake>(EventHelper.Instance!.GetEventByType<EventPancake>("pancake"));

        Assert.True(GreetUntil<PancakeQuestPopup>(), "the quest popup showed in the lobby");
        var popup = Host.FindComponent<PancakeQuestPopup>()!;
        // The bar and the pan are compared to three decimals, so they get time to settle first.
        Host.StepSeconds(1.5);
        var spins = popup.Cells[0];
        Assert.Equal(("Spin 10 times", "3/10"), (spins.MissionTitleText!.Value, spins.ProgressText!.Value));
        // 3 of 10 spins is 0.3, which drives both the bar's fill and the pan's opacity.
        Assert.Equal(0.3f, spins.ProgressSlider!.FillAmount, 3);
        Assert.Equal(0.3f, spins.PanImage!.Color.A, 3);
        // Three quests use cells 0 to 2, so the fourth must be hidden.
        Assert.False(popup.Cells[3].GameObject.ActiveSelf);
        var prize = popup.RewardPanel!;
        Assert.Equal((true, false), (prize.BoosterRewardPanel!.GameObject.ActiveSelf, prize.SlotRewardPanel!.GameObject.ActiveSelf));
        Assert.Equal(("Finish all 3 quests and win", "10 Boosts"), (prize.BoosterRewardPanel.QuestTitleLabel!.Value, prize.BoosterRewardPanel.BoosterLabel!.Value));

        Assert.True(popup.CollectButton!.GameObject.ActiveSelf, "the hourly quest can be collected at once");
        Click(popup.CollectButton.GameObject);
        RunUntil(() => popup.Cells[2].Quest.IsCompleted, 10);

        // The client already shows the quest as done. Reading the store proves that the server
        // counted it as well.
        Assert.Equal(1, Read(store => PancakeQuestRows.Progress(store, me, theme)[2]));
        Host.StepSeconds(1.5);
        Assert.True(popup.Cells[2].CheckMarkTicked);
        Assert.False(popup.CollectButton.GameObject.ActiveSelf);
        Assert.True(popup.RewardCollectedPanel!.ActiveSelf);
        Assert.Equal("Hourly quest done: 1 collects", popup.RewardLabel!.Value);
        // The next collect is an hour away, and a few seconds may have passed since the click, so
        // a full hour or anything from 59:59 down to 59:00 is accepted.
        Assert.Matches(@"^(1:00:00|59:\d\d)$", popup.TimerText!.Value);
    }

    [Fact]
    public void ARefusedHourlyCollectShowsTheServersMessage_AndTheButtonStaysOffered()
    {
        var me = MakeGuestOnServer();
        var theme = SchedulePancake(ThreeQuests);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PancakeQuestPopup>(), "the quest popup showed in the lobby");
        var popup = Host.FindComponent<PancakeQuestPopup>()!;
        // The hourly time is moved ten minutes ahead only after the popup is up. The client still
        // offers the button from its older data, and the server is the one to refuse.
        Write(store =>
        {
            PancakeQuestRows.SetHourlyAt(store, me, theme, ServerNow + 600);
            return 0;
        });
        Host.Step(30);

        Click(popup.CollectButton!.GameObject);
        RunUntil(() => Host.FindComponent<PancakeErrorPopup>() is { IsActive: true }, 10);

        Assert.Equal(PancakeQuests.HourlyNotReadyMessage, Host.FindComponent<PancakeErrorPopup>()!.MessageLabel!.Value);
        Assert.True(popup.CollectButton.GameObject.ActiveSelf);
        // A refused collect must leave no progress behind in the store.
        Assert.Empty(Read(store => PancakeQuestRows.Progress(store, me, theme)));
    }

    [Fact]
    public void NewlyDoneQuestsTickOneAfterTheOther_PastTheFifth()
    {
        var me = MakeGuestOnServer();
        // Seven quests are made and six get done below, so the list passes the fifth while one
        // quest remains open.
        var quests = string.Join(',', Enumerable.Range(0, 7).Select(i => $$"""{"type":"spin","text":"Quest {{i}}","count":1}"""));
        var theme = SchedulePancake("{\"missionList\":[" + quests + "],\"prize\":{\"count\":1}}");
        StartIntoTheLobby();
        Assert.True(GreetUntil<PancakeQuestPopup>(), "the quest popup showed in the lobby");
        var popup = Host.FindComponent<PancakeQuestPopup>()!;
        Host.StepSeconds(1);
        Write(store =>
        {
            // The six counts are stored in one Write, so the next answer brings them together as
            // newly done and they have to queue up for their ticks.
            for (var q = 0; q < 6; q++)
            {
                Progress(store, me, theme, q, 1);
            }

            return 0;
        });

        // The lobby's slot list answer carries the player's theme list.
        new SlotListRequest().Send(null);
        RunUntil(() => popup.Cells[5].Quest.IsCompleted, 10);

        Assert.Equal("Pancake_6", popup.PancakeTrigger);
        // Each tick starts 0.125 seconds after the one before, so the sixth waits 5 × 0.125 =
        // 0.625. A cell without a delay reads as -1 and breaks the comparison.
        Assert.Equal([0f, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f], popup.Cells.Take(6).Select(c => c.CheckMarkDelay ?? -1f));
        // One second is longer than the last delay of 0.625, so the six ticks must be in place
        // afterwards.
        Host.StepSeconds(1);
        Assert.All(popup.Cells.Take(6), c => Assert.True(c.CheckMarkTicked));
    }

    [Fact]
    public void TheBoosterPrizeIsClaimedOnce_AndARefusalIsOfferedAgainAtTheNextUpdate()
    {
        var me = MakeGuestOnServer();
        var theme = SchedulePancake("""{"missionList":[{"type":"spin","text":"Spin","count":1}],"prize":{"count":10,"multiplier":2}}""");
        // The only quest is done before the start, so the lobby offers the prize and not the quest
        // list.
        Write(store => Progress(store, me, theme, 0, 1));
        StartIntoTheLobby();
        Assert.True(GreetUntil<PancakeCompletedBooster>(), "the prize was offered in the lobby");
        var offer = Host.FindComponent<PancakeCompletedBooster>()!;
        Assert.Equal(("All 1 quests are done!", "10 Boosts"), (offer.QuestTitleLabel!.Value, offer.BoosterLabel!.Value));

        // Another device's reset of the quest leaves it open on the server, so this claim is refused.
        Write(store => Progress(store, me, theme, 0, 0));
        Host.Step(30);
        Click(offer.CollectButton!.GameObject);
        RunUntil(() => Host.FindComponent<PancakeErrorPopup>() is { IsActive: true }, 10);
        Assert.Equal(PancakeQuests.NotFinishedMessage, Host.FindComponent<PancakeErrorPopup>()!.Message);
        Host.Step(30);
        Click(Host.FindComponent<PancakeErrorPopup>()!.OkButton!.GameObject);

        // The refused offer has to be gone first, or the search below could find the old popup and
        // take it for the new offer.
        RunUntil(() => Host.FindComponent<PancakeCompletedBooster>() is null, 10);
        Write(store => Progress(store, me, theme, 0, 1));
        new SlotListRequest().Send(null);
        Assert.True(GreetUntil<PancakeCompletedBooster>(), "the prize was offered again");
        // Read before the second click, so that the prize shows as a difference of exactly 10
        // whatever the player held already.
        var before = Boosters(me);
        Host.Step(30);
        Click(Host.FindComponent<PancakeCompletedBooster>()!.CollectButton!.GameObject);
        RunUntil(() => EventHelper.Instance!.GetEventByType<EventPancake>("pancake")!.IsRewardCollected, 10);

        Assert.Equal(before + 10, Boosters(me));
        RunUntil(() => Host.FindComponent<PancakeCompletedBooster>() is null, 10);
    }

    [Fact]
    public void ANewlyDoneQuestDropsTheHintFromTheTopPanel_WhoseButtonOpensTheQuestList()
    {
        var me = MakeGuestOnServer();
        var theme = SchedulePancake(ThreeQuests, ["lobby", "toppanel"]);
        // Quest 1 needs two big wins, so this completes it, and it is the one pan the hint counts
        // below.
        Write(store => Progress(store, me, theme, 1, 2));
        StartIntoTheLobby();
        Assert.True(GreetUntil<PancakeQuestPopup>(), "the quest popup showed in the lobby");
        Host.Step(30);
        // The popup is closed by its own button and the remaining greetings after it, since the
        // hint does not come before they are through.
        Click(Host.FindComponent<PancakeQuestPopup>()!.CloseButton!.GameObject);
        RunUntil(() => Host.FindComponent<PancakeQuestPopup>() is null, 10);
        LobbyGreeting.CloseGreetings(Host);

        // The hint waits in the game queue behind the greetings.
        RunUntil(() => Host.FindComponent<QuestHint>() is { IsOpen: true }, 20);
        var hint = Host.FindComponent<QuestHint>()!;
        var hintRect = hint.GameObject.RectTransform!;
        Assert.Same(TopPanelGui.Instance!.EventHintSpot!.Transform, hintRect.Parent);
        Assert.Equal(new Vector2(0f, -143f), hintRect.AnchoredPosition);
        Assert.NotNull(hint.GetComponent<QuestHintGui>());
        Assert.Equal(1, hint.PanCount);
        Assert.Equal("Finish all 3 quests for Boosts", hint.QuestLabels[0].Value);
        // Showing the hint uses up the event's wish for one, so it is not asked for again.
        Assert.False(EventHelper.Instance!.GetEventByType<EventPancake>("pancake")!.NeedShowHint);
        Host.Step(30);

        Click(hint.ShowButton!.GameObject);
        RunUntil(() => Host.FindComponent<PancakeQuestPopup>() is { IsActive: true }, 10);
    }

    [Fact]
    public void TheQuestsPageStaysOnTheCarouselWhileAQuestIsOpen_AndGoesOnceTheLastIsDone()
    {
        var me = MakeGuestOnServer();
        var theme = SchedulePancake(ThreeQuests, ["lobby", "lobbybanner"]);
        // With 10 of 10 spins and 2 of 2 big wins stored, only the hourly quest is open, and a
        // single collect finishes the list.
        Write(store => Progress(store, me, theme, 0, 10));
        Write(store => Progress(store, me, theme, 1, 2));
        StartIntoTheLobby();
        RunUntil(() => HasQuestsPage(), 20);
        // Kept to show later that the carousel was rebuilt: this decorator must be dead and
        // another one in its place.
        var first = LobbyBannerController.Instance!.GetComponent<LobbyBannerPancakeDecorator>();

        Assert.True(GreetUntil<PancakeQuestPopup>(), "the quest popup showed in the lobby");
        var popup = Host.FindComponent<PancakeQuestPopup>()!;
        Host.StepSeconds(1.5);
        Click(popup.CollectButton!.GameObject);
        RunUntil(() => EventHelper.Instance!.GetEventByType<EventPancake>("pancake") is { IsLastQuestCompleted: true }, 10);

        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => !HasQuestsPage(), 20);

        // The rebuilt carousel asks the event again, which now adds no page.
        Assert.False(Engine.Core.EngineObject.IsAlive(first));
        // A decorator is present again although the page is not, so the page is missing because
        // the event added none, not because the event was never asked.
        Assert.NotNull(LobbyBannerController.Instance!.GetComponent<LobbyBannerPancakeDecorator>());
    }

    /// <summary>
    /// Gives false while there is no banner controller yet, so it can be polled from the lobby's
    /// first steps.
    /// </summary>
    private static bool HasQuestsPage() =>
        LobbyBannerController.Instance is { } banners && banners.SpawnedBanners.Any(static banner => banner.BannerName == "Pancake");

    /// <summary>
    /// Write passes on the value of the function it is given, and the 0 serves as that value where
    /// there is nothing to report.
    /// </summary>
    private static int Progress(StoreTransaction store, long player, long theme, int quest, int progress)
    {
        PancakeQuestRows.SetProgress(store, player, theme, quest, progress);
        return 0;
    }

    /// <summary>
    /// Only boosters of multiplier 2 are summed, to match the prize; the player may hold several
    /// rows of them.
    /// </summary>
    private int Boosters(long player) => Read(store => BoosterRows.Load(store, player)).Where(b => b.Multiplier == 2).Sum(b => b.Count);

    /// <summary>
    /// Three slots fill the view with three pictures, while two do not fit it and show none at all,
    /// not two.
    /// </summary>
    [Theory]
    [InlineData(new[] { "hawaii", "dogs", "magic" }, 3)]
    [InlineData(new[] { "hawaii", "dogs" }, 0)]
    public void ASlotPrizeShowsThePicturesOfItsSlots_WhenTheyFitTheView(string[] slots, int shown)
    {
        var available = string.Join(",", slots.Select(static slot => "\"" + slot + "\""));
        SchedulePancake("""{"missionList":[{"type":"spin","text":"Spin 10 times","count":10}],"prize":{"available":[""" + available + "]}}");
        StartIntoTheLobby();
        Assert.True(GreetUntil<PancakeQuestPopup>(), "the quest popup showed in the lobby");
        var prize = Host.FindComponent<PancakeQuestPopup>()!.RewardPanel!;
        Host.Step(2);

        var view = prize.SlotRewardPanel!;
        Assert.Equal((false, true), (prize.BoosterRewardPanel!.GameObject.ActiveSelf, view.GameObject.ActiveSelf));
        Assert.Equal("Finish all 1 quests and choose", view.QuestTitleLabel!.Value);
        // For the two-slot row Take(0) is empty, so the view's list must be empty as well.
        Assert.Equal(slots.Take(shown), view.RewardSlotList.Select(static info => info.Name));
        Assert.Equal(shown, view.SlotPositions.Count(static anchor => anchor.ChildCount > 0));
    }

    /// <summary>
    /// Returns the id of the new theme, which the progress rows need. Without targets the event
    /// goes to the lobby only, so tests of the top panel or carousel must name those themselves.
    /// </summary>
    private long SchedulePancake(string options, string[]? targets = null) =>
        Write(store => EventThemeRows.Add(store, "pancake", "pancake", targets ?? ["lobby"], ServerNow - 60, ServerNow + 86_400, options));
}
