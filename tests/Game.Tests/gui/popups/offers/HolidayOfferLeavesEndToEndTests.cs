/*
 * Covers the offers that appear when the turns are advanced by further days, each reached by
 * setting the clock before the log-in and clicking the offer button. The Oktoberfest tests measure
 * timed sounds from the popup's opening, so they open it without the usual settling steps. The
 * chain tests buy one step and read the server's counters, to prove that the purchase moved its
 * own chain and left another one alone.
 */
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Offers.Chain;
using SlotClient.Game.Gui.Popups.Offers.Holiday;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Sections;

namespace SlotClient.Game.Tests.Gui.Popups.Offers;

/// <summary>
/// The holiday sales of the later days of turns through the real start-up: the Oktoberfest's timed music and its
/// cancelled steps, the Chinese New Year boost's info button, and the Zorvik chain's steps.
/// </summary>
public sealed class HolidayOfferLeavesEndToEndTests : PlayerStateTestBase
{
    private const string OfferButton = "TopPanel/Content/OfferButton";

    public HolidayOfferLeavesEndToEndTests()
        : base("holiday-leaves-e2e-device")
    {
    }

    [Fact]
    public void TheOktoberfestGirlTakesTheMusic_ThenHerLandingSoundsAndTheOfferMusicFollows()
    {
        StartInTurn(OfferSection.HolidayTurn, days: 1);
        // Drops the sounds of the start-up and the lobby, so the later checks see only what was
        // played from here on.
        Audio.ClearPlays();
        var popup = Open<OfferOktoberfest>(settle: false);
        Assert.Equal("offers/events/offer_oktoberfest", popup.ShownOffer!.AssetBundle);
        // The 0.2 seconds carry the clock just past the first step while the second is still to
        // come.
        Host.StepSeconds(OfferOktoberfest.WaitTimeForFirstSound + 0.2);
        Assert.Equal(popup.GirlSpawnSound!.Name, CommonMusicController.Instance!.BackgroundMusic!.Name);
        Assert.DoesNotContain(Audio.Plays, play => play.ClipName == popup.GirlDownSound!.Name);

        // Only the difference is stepped, because the first wait has already passed; the total is
        // the second step's time plus the same 0.2 seconds.
        Host.StepSeconds(OfferOktoberfest.WaitTimeForSecondSound - OfferOktoberfest.WaitTimeForFirstSound);
        Assert.Single(Audio.Plays, play => play.ClipName == popup.GirlDownSound!.Name);
        Assert.Equal(popup.OfferMusic!.Name, CommonMusicController.Instance.BackgroundMusic!.Name);
    }

    [Fact]
    public void AnOktoberfestClosedBeforeItsSteps_RunsNoneOfThem_AndGivesTheEarlierMusicBack()
    {
        StartInTurn(OfferSection.HolidayTurn, days: 1);
        // Taken before the popup opens, as the popup replaces the background music and this is
        // what must return.
        var earlier = CommonMusicController.Instance!.BackgroundMusic;
        Audio.ClearPlays();
        var popup = Open<OfferOktoberfest>(settle: false);
        var spawn = popup.GirlSpawnSound!.Name;
        var down = popup.GirlDownSound!.Name;
        // Closing between the two steps leaves the first one done and the second one pending, so
        // both the undoing and the cancelling are tested.
        Host.StepSeconds(OfferOktoberfest.WaitTimeForFirstSound + 0.2);
        Click(nameof(OfferOktoberfest) + "/Window/CloseButton");
        RunUntil(() => OfferOktoberfest.Instance is null, 10);

        // Counted from the closing, this goes past the moment at which the landing sound was due.
        Host.StepSeconds(OfferOktoberfest.WaitTimeForSecondSound + 1);
        Assert.DoesNotContain(Audio.Plays, play => play.ClipName == down);
        Assert.NotEqual(spawn, CommonMusicController.Instance.BackgroundMusic?.Name);
        // Both sides may be null, so the check also holds when no music was playing before the
        // popup.
        Assert.Equal(earlier?.Name, CommonMusicController.Instance.BackgroundMusic?.Name);
    }

    [Fact]
    public void TheChineseNewYearBoostsInfoButton_UnfoldsItsRules()
    {
        StartInTurn(OfferSection.HolidayTurn, days: 2);
        Open<OfferChineseNewYearBoostXP>(settle: true);
        const string info = nameof(OfferChineseNewYearBoostXP) + "/Window/Content/InfoPanel";
        // The panel is folded by a scale of zero and not by being inactive, so the scale is what
        // shows its state.
        Assert.Equal(0f, Host.Find(info)!.Transform.LocalScale.X);

        Click(nameof(OfferChineseNewYearBoostXP) + "/Window/Content/InfoButton");
        Host.StepSeconds(1);
        // The scale is compared to three decimals, as an animated value need not end on exactly 1.
        Assert.Equal(1f, Host.Find(info)!.Transform.LocalScale.X, 3);
        Assert.True(OfferChineseNewYearBoostXP.Instance is { IsActive: true }, "the rules unfold inside the open popup");
    }

    [Fact]
    public void TheZorvikChain_TurnsOnItsCurrentStepLate_AndOnlyLaterStepsShowTheHint()
    {
        StartInTurn(OfferSection.ChainTurn, days: 1);
        var popup = Open<OfferZorvik>(settle: false);
        const string root = nameof(OfferZorvik) + "/Window/Content/";
        Assert.Equal("offers/events/offer_zorvik", popup.ShownOffer!.AssetBundle);
        Assert.Equal(0, popup.IndexActiveCell);
        // The current step lights up with a delay, so its state is read only after half a second.
        Host.StepSeconds(0.5);
        Assert.True(Host.Find(root + "PercentCell0/OnState")!.ActiveInHierarchy);
        Assert.False(Host.Find(root + "PercentCell1/OnState")!.ActiveInHierarchy);
        Assert.False(Host.Find(root + "InfoHint")!.ActiveInHierarchy);
        Click(root + "PercentCell0");
        // A click on the current step must leave the hint hidden; this is checked before a later
        // step's click turns it on.
        Assert.False(Host.Find(root + "InfoHint")!.ActiveInHierarchy, "the current step is no hint's step");
        Click(root + "PercentCell2");
        Assert.True(Host.Find(root + "InfoHint")!.ActiveInHierarchy);

        var before = Models.User.Balance.Value;
        var pack = popup.ShownOffer.ItemList[0].totalCount;
        Click(root + "Tab0/BuyButton");
        RunUntil(() => OfferZorvik.Instance is null && Models.User.Balance.Value != before, 20);
        Assert.Equal(before + pack, Models.User.Balance.Value);
        Assert.Equal(1, Read(store => OfferChain.Zorvik.Step(store, Models.User.UserId.Value)));
        // The Zorvik chain runs in the turn of the Independence chain, yet the purchase must not
        // advance that one.
        Assert.Equal(0, Read(store => OfferChain.Independence.Step(store, Models.User.UserId.Value)));
    }

    [Fact]
    public void ThePalvoraChain_TakesTheLaborTurnEverySecondDay_ShowsTheFirstThemesSteps_AndCountsItsOwnSales()
    {
        StartInTurn(OfferSection.SecondChainTurn, days: 1);
        var popup = Open<OfferPalvora>(settle: true);
        const string root = nameof(OfferPalvora) + "/Window/Content/";
        Assert.Equal("offers/events/offer_palvora", popup.ShownOffer!.AssetBundle);
        // The popup shows the steps of the first theme in the list, so the test makes sure that
        // this is the expected theme.
        Assert.Equal("palvora", Models.Theme.ThemeList[0].Name);
        Assert.Equal(0, popup.ActiveCell);
        for (var i = 0; i < OfferChain.StepCount; i++)
        {
            // Prices are held in hundredths: 499 would read 4.99 and 500 just 5, with the
            // separator of the current culture, so no fixed text is expected.
            var sale = string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0}", OfferChain.StepPrices[i] / 100f);
            Assert.Equal(OfferChain.StepPercents[i] + "%", Host.ReadLabel(root + "PercentCell" + i + "/Percent"));
            Assert.Equal(sale, Host.ReadLabel(root + "PercentCell" + i + "/Sale"));
        }

        Assert.Equal(OfferChain.StepPrices[0], popup.ShownOffer.ItemList[0].price);
        var before = Models.User.Balance.Value;
        var pack = popup.ShownOffer.ItemList[0].totalCount;
        Click(root + "Tab0/BuyButton");
        RunUntil(() => OfferPalvora.Instance is null && Models.User.Balance.Value != before, 20);
        Assert.Equal(before + pack, Models.User.Balance.Value);
        // Waits for the client's next offer list, whose name carries the new step's index.
        RunUntil(() => OfferSystem.Instance!.ActiveOffer.Value.Name == "palvora_1", 20);
        Assert.Equal(1, Read(store => OfferChain.Palvora.Step(store, Models.User.UserId.Value)));
        Assert.Equal(0, Read(store => OfferChain.Labor.Step(store, Models.User.UserId.Value)));
    }

    /// <summary>
    /// The guest is created first, since his creation time is needed to place the turn; the number
    /// of days then picks among the offers sharing that turn.
    /// </summary>
    private void StartInTurn(int turn, int days)
    {
        var me = MakeGuestOnServer();
        OfferWindows.AdvanceToTurn(Host, ServerNow, Read(store => store.Player(me).Created), turn, days);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
    }

    /// <summary>
    /// Pass false when time since the opening matters: the 30 settling steps would use up part of
    /// the delay being tested.
    /// </summary>
    private T Open<T>(bool settle)
        where T : Popup<T>
    {
        RunUntil(() => Host.Find(OfferButton) is { ActiveInHierarchy: true }, 60);
        Host.Step(5);
        Click(OfferButton);
        RunUntil(() => Popup<T>.Instance is { IsActive: true }, 10);
        if (settle)
        {
            Host.Step(30);
        }

        return Popup<T>.Instance ?? throw new InvalidOperationException("the offer button opened no " + typeof(T).Name);
    }
}
