/*
 * Runs the Pigs machine against scripted server answers and checks bars, wild marks, the free-spin
 * choice and win notifications. Tests begin with EnterWith, which logs in, optionally stores a
 * machine state and loads the scene; DrawNext then fixes the window of the coming spin. Events and
 * notifications come and go during a spin, so callbacks passed to SpinToTheEnd keep what they saw
 * for the assertions afterwards. SaveSession writes the server's stored state directly, also in
 * the middle of a test, to make the server refuse a choice. PlayTheSeriesOut finishes the free
 * spins and checks that the balance settles.
 */
using System.Globalization;
using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Slots.Engine.Machine;
using Notes = SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Slots.Themes.Pigs;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Pigs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Pigs;

/// <summary>The Pigs machine against the local server's Pigs answers: pig symbols fly into the bars, wild pigs are marked, and free spins wait for the pig the player chooses.</summary>
public sealed class PigsEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 46;
    private static readonly int S = ReelIcons.Scatter;

    private readonly PigsScriptedAnswers _answers;

    /// <summary>
    /// The chained constructors let one answers object reach both the base class and the field; a
    /// second object would leave the server deaf to DrawNext.
    /// </summary>
    public PigsEndToEndTests()
        : this(new PigsScriptedAnswers())
    {
    }

    private PigsEndToEndTests(PigsScriptedAnswers answers)
        : base(PigsTheme.Definition(), answers, "e2e-device-hash-pigs") => _answers = answers;

    private PigsSlot Pigs => (PigsSlot)Machine;

    [Fact]
    public void PigSymbolsFlyIntoTheirBars_EachArrivalCountsOnce_AndTheBarsEndOnTheServersCounts()
    {
        EnterWith(null);
        // Symbols 1, 2 and 3 are the pigs. This window holds two 1s, one 2 and one 3, hence four
        // flights, two of them into the first bar.
        _answers.DrawNext([[1, 5, 6], [7, 2, 8], [9, 5, 3], [6, 7, 8], [1, 9, 5]]);
        PigsWildFlyerEvent? flyer = null;
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is PigsWildFlyerEvent current)
            {
                flyer = current;
            }
        });

        Assert.NotNull(flyer);
        Assert.Equal(4, flyer!.Flights);
        // Sorted, so the test depends on how often each bar was triggered and not on the order of
        // arrival.
        Assert.Equal(["OrangeProgress", "OrangeProgress", "PinkProgress", "YellowProgress"], Sorted(Pigs.GetWildAnimator().Triggers));
        AssertBarsAreTheServers();
        Assert.Equal("2/400", Pigs.GetWildBarByIndex(1)!.TextCollectedCount!.Text);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ATwoStepAnswer_MarksThePigsThatTurnedWild_FliesTheOthers_AndShowsTheWildSpinsLeft()
    {
        // The first bar is full with its wild spins unspent, and the second already holds 5 pigs.
        // The first pig should therefore turn wild in the coming spin while the second is still
        // collected.
        EnterWith(new SlotSession { Extra = new PigsState { Collected = [PigsThemeGame.Needed[0], 5, 0], WildSpins = [PigsThemeGame.WildSpinsWon, 0, 0] }.ToText() });
        Assert.True(Pigs.GetWildBarByIndex(1)!.WildObject!.ActiveSelf);
        _answers.DrawNext([[1, 5, 6], [7, 1, 8], [9, 5, 2], [6, 7, 8], [9, 6, 5]]);
        PigsRichIconWildTextEvent? marks = null;
        PigsWildFlyerEvent? flyer = null;
        var respinDuringMarks = false;
        SpinToTheEnd(() =>
        {
            switch (GameEventsSystem.Instance!.Get().CurrentEvent)
            {
                case PigsRichIconWildTextEvent current:
                    marks = current;
                    // The respin flag is down again when the spin ends, so it has to be caught
                    // while the marks event is current.
                    respinDuringMarks |= GlobalSlotMachineState.IsRespinActive;
                    break;
                case PigsWildFlyerEvent current:
                    flyer = current;
                    break;
            }
        });

        Assert.NotNull(marks);
        // The second number of a mark is one higher than the row that Caption takes: mark (0, 1)
        // is the cell at reel 0, row 0, and (1, 2) is reel 1, row 1.
        Assert.Equal([(0, 1), (1, 2)], marks!.Marked);
        Assert.True(respinDuringMarks);
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        var drawer = (PigsGraphicsDrawer)Machine.Drawer!;
        Assert.True(Caption(0, 0) && Caption(1, 1), "the wild pigs wear no caption");
        Assert.False(Caption(2, 2), "a pig that stayed wears the caption");
        // Only the 2 on the third reel flies. The two 1s became wild and are not collected, so the
        // second bar goes from 5 to 6.
        Assert.Equal(1, flyer!.Flights);
        AssertBarsAreTheServers();
        // The spin used up one of the stored wild spins.
        Assert.Equal((PigsThemeGame.WildSpinsWon - 1).ToString(CultureInfo.InvariantCulture), Pigs.GetWildBarByIndex(1)!.TextWildsCount!.Text);
        Assert.Equal("6/340", Pigs.GetWildBarByIndex(2)!.TextCollectedCount!.Text);

        // The caption goes with the icon: the next spin's cells show none until a pig turns wild again.
        _answers.DrawNext([[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]]);
        SpinToTheEnd();
        Assert.False(Caption(0, 0) || Caption(1, 1));

        // A cell without a picture, or a picture without a PigsIcon, counts as having no caption.
        bool Caption(int reel, int row) => drawer.CellPicture(reel, row) is { } picture && picture.GameObject.GetComponent<PigsIcon>() is { HasWildText: true };
    }

    [Fact]
    public void A99Answer_OpensThePigChoice_WhichSendsOneInput_AndTheFreeSpinsStartWithTheServersCount()
    {
        EnterWith(null);
        _answers.DrawNext([[S, 5, 6], [7, S, 8], [9, 5, S], [6, 7, 8], [9, 6, 5]]);
        var choice = PigsSlotFSPopup.Instance!;
        Machine.StartSpinClick(false);
        RunUntil(() => choice.IsActive, 60);
        // While the choice is open, the free-spin count holds this sign instead of a number of
        // spins.
        Assert.Equal(PigsFreeSpinEvent.ChoiceSign, Models.Slot.Freespins.Value);
        var offered = Models.Slot.Mechanics!.freeSpinsCount!;
        // The server's keys count from "1" and the selections from 0, so key "3" belongs to
        // selection 2.
        Assert.Equal(offered["3"].ToString(CultureInfo.InvariantCulture), choice.PigSelections[2].TextCount!.Value);
        Host.StepSeconds(PigsSlotFSPopup.IdleDelay + 1);
        Assert.True(choice.LitPig >= 0, "the lights do not go round the pigs");

        Assert.True(Host.Click(choice.PigSelections[2].Button!.GameObject));
        // This second tap comes right after the first and must be ignored. Its result is left
        // unchecked because the single request and the two animator states below prove the point.
        Host.Click(choice.PigSelections[0].Button!.GameObject);
        Assert.Equal(1, choice.RequestsSent);
        Assert.True(choice.PigSelections[2].PigAnimatorEnabled);
        Assert.False(choice.PigSelections[0].PigAnimatorEnabled);
        // Half a second short of the full selection time, the popup must still be open.
        Host.StepSeconds(PigsSlotFSPopup.SelectSeconds - 0.5);
        Assert.True(choice.IsActive, "the choice closed before the chosen pig's dance");
        RunUntil(() => !choice.IsActive, 10);
        Assert.False(choice.ShowedBusyOverlay);
        RunUntil(() => FreeSpinsPopup.Instance is not null, 10);
        Assert.Equal(offered["3"], FreeSpinsPopup.Instance!.Count);
        Assert.Equal(offered["3"], Models.Slot.Freespins.Value);
        PlayTheSeriesOut();
    }

    [Fact]
    public void EnteringWithTheChoiceOpen_HoldsThePanels_OpensTheChoiceAgain_AndStartsThePanelsAfterTheCount()
    {
        // The refused choice below is answered as an error, and the free-spin system starts while the panels are held.
        Warnings.Expect("[SendQueueRequest] No such choice to make");
        Warnings.Expect("[ConnectionPopupFlow] Cannot load LoginPage");
        Warnings.Expect("[PigsSlotFSPopup] The choice of pig 1 was not taken");
        Warnings.Expect("[FreeSpinSystem] BottomPanelRenderers == null");
        Warnings.Expect("[FreeSpinSystem] TopPanelRenderers == null");
        // A stored state as left by a player who quit before choosing: the sign stands in both
        // free-spin counts, and the offer of 5, 7 and 10 spins is still open.
        var open = new SlotSession
        {
            FreeSpins = PigsThemeGame.ChoiceSign,
            FreeSpinsTotal = PigsThemeGame.ChoiceSign,
            LastBet = 100,
            Extra = new PigsState { Offered = [5, 7, 10], ChoiceOpen = true }.ToText(),
        };
        EnterWith(open);
        var choice = PigsSlotFSPopup.Instance!;
        RunUntil(() => choice.IsActive, 20);
        // With a choice pending the panels must not start, so the bottom panel has no instance
        // yet.
        Assert.True(Pigs.PanelsHeld);
        Assert.Null(BottomPanelGui.Instance);
        Assert.Equal("7", choice.PigSelections[1].TextCount!.Value);

        // A choice the server no longer holds open is refused: the pigs are offered again, nothing is lost.
        SaveSession(open with { Extra = new PigsState { Offered = [5, 7, 10], ChoiceOpen = false }.ToText() });
        // The popup still offers the pigs, but the stored state now says that no choice is open,
        // so the server answers this tap with an error.
        Assert.True(Host.Click(choice.PigSelections[0].Button!.GameObject));
        RunUntil(() => choice.RefusedChoices == 1, 20);
        // Closes the popups raised by the error, so that they do not cover the pigs for the next
        // tap.
        Host.ClickEach("CloseButton", 2);
        Host.StepSeconds(1);
        Assert.True(choice.IsActive);
        Assert.True(choice.PigSelections[0].Button!.Interactable);
        // Puts the open choice back on the server; without this the second pig would be refused as
        // well.
        SaveSession(open);
        Assert.True(Host.Click(choice.PigSelections[1].Button!.GameObject));
        RunUntil(() => FreeSpinsPopup.Instance is not null, 20);
        // The second pig was tapped, so the count is the second offer, 7.
        Assert.Equal(7, FreeSpinsPopup.Instance!.Count);
        Assert.True(Pigs.PanelsHeld, "the panels started before the count was shown");
        PlayTheSeriesOut();
        Assert.False(Pigs.PanelsHeld);
        Assert.NotNull(BottomPanelGui.Instance);
    }

    [Fact]
    public void AHugeWinWithALineOfFive_ShowsThePigsFiveInARowAndBigWinNotifications_NotTheEnginesTiers()
    {
        EnterWith(null);
        _answers.DrawNext([[0, 0, 0], [0, 0, 0], [0, 0, 0], [0, 0, 0], [0, 0, 0]]);
        var fiveShown = false;
        var bigShown = false;
        var engineTierShown = false;
        // The flags gather over the whole spin because a notification may be gone before the spin
        // ends.
        SpinToTheEnd(() =>
        {
            fiveShown |= PigsFiveInARowNotification.Instance is not null;
            bigShown |= PigsBigWinNotification.Instance is not null;
            engineTierShown |= Notes.BigWinNotification.Instance is not null || Notes.MegaWinNotification.Instance is not null
                || Notes.HugeWinNotification.Instance is not null || Notes.FiveInARowNotification.Instance is not null;
        });

        // Checks the premise first: unless the payout reaches 100 total bets, the missing engine
        // notifications would prove nothing.
        Assert.True(Models.Slot.Payout.Value >= 100 * Models.Slot.TotalBet, "the answer was no huge win");
        Assert.True(fiveShown, "no Pigs five-in-a-row notification");
        Assert.True(bigShown, "no Pigs big-win notification");
        Assert.False(engineTierShown);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private static List<string> Sorted(List<string> triggers) => [.. triggers.Order(StringComparer.Ordinal)];

    // The free spins play out by themselves; the end popup is collected as a player would.
    private void PlayTheSeriesOut()
    {
        var barsHidden = false;
        // The condition also acts: each time it runs it closes a shown popup and collects the end
        // popup, so the series does not wait for a player. It is met only when no spins are left,
        // the free-spin flag is down and the machine can spin again.
        RunUntil(
            () =>
            {
                if (PopupsManager.IsPopupShown)
                {
                    Host.ClickEach("CloseButton", 1);
                }

                FinishBgAndFsPopup.Instance?.OnCollectClick();
                // The bars have to be hidden in at least one sample during the free spins; the
                // check after the wait makes sure they came back.
                barsHidden |= GlobalSlotMachineState.IsFreeSpinActive.Value && !Pigs.GetWildBarByIndex(1)!.GameObject.ActiveSelf;
                return Models.Slot.Freespins.Value == 0 && !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            240);
        Assert.True(barsHidden, "the bars showed in free spins");
        Assert.True(Pigs.GetWildBarByIndex(1)!.GameObject.ActiveSelf);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private void AssertBarsAreTheServers()
    {
        var mechanics = Models.Slot.Mechanics!;
        for (var k = 1; k <= 3; k++)
        {
            var key = k.ToString(CultureInfo.InvariantCulture);
            var bar = Pigs.GetWildBarByIndex(k)!;
            Assert.Equal(mechanics.iconsNeededList![key], bar.Max);
            Assert.Equal(mechanics.wildSpinsLeft![key] > 0, bar.WildObject!.ActiveSelf);
            // The collected count is compared only for a bar with no wild spins left. In the
            // two-step test the first bar is skipped here, and the test checks its remaining wild
            // spins itself.
            if (mechanics.wildSpinsLeft[key] == 0)
            {
                Assert.Equal(mechanics.iconsCollected![key], bar.Collected);
            }
        }
    }

    // The guest's stored machine state, as the server keeps it.
    private void SaveSession(SlotSession session)
    {
        var slot = SlotCatalogue.Get(ThemeName);
        Server.Store.WriteAsync(store =>
        {
            // Takes the id of the first player found, which relies on the guest being the only
            // player in the store.
            var id = Convert.ToInt64(store.Scalar("SELECT id FROM players;"), CultureInfo.InvariantCulture);
            SlotSessionStore.Save(store, slot, id, session);
            // Blocking on the write makes sure the state is stored before the test goes on to tap
            // or load.
            return true;
        }).GetAwaiter().GetResult();
    }

    // Logs in, raises the guest to the machine's level, gives his machine a stored state, and enters its scene.
    private void EnterWith(SlotSession? session)
    {
        // The order matters: logging in comes first so that the guest's row exists, since the
        // UPDATE changes only existing rows. The level and the optional state must be stored
        // before the client asks for the machine's state in the last step. A null session stores
        // nothing.
        LogInAsGuest(DeviceHash);
        var slot = SlotCatalogue.Get(ThemeName);
        Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level, points = 0;", ("$level", Level))).GetAwaiter().GetResult();
        if (session is not null)
        {
            SaveSession(session);
        }

        AskStateAndLoadTheSlot();
    }
}
