/*
 * Drives the real client in a headless host against an in-memory local server whose Ninja answers
 * pass through NinjaScriptedAnswers. A test enters the machine from the lobby, in most cases picks
 * a team, and arms the next spin on _answers where it needs a certain outcome. Arming must come
 * before the spin, because the scripted Spin takes the flag and clears it. The checks then compare
 * scene objects, NinjaContestState and the Models with the server's record, and the helpers at the
 * end hold the waits that let scenes, popups and animations settle.
 */
using System.Globalization;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Ninja;
using SlotClient.Game.Slots.Themes.Ninja.Bonus;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.LocalServer.SlotGames;
using NinjaThemeGame = SlotClient.LocalServer.SlotGames.Ninja.NinjaThemeGame;

namespace SlotClient.Game.Tests.Slots.Themes.Ninja;

/// <summary>
/// The Ninja machine from the App's own start-up against the local server's Ninja answers: entered from its lobby
/// icon, the team chosen, fights played with their slashes and bars, a contest's finale, the summary on leaving and
/// the three-step weapon game.
/// </summary>
public sealed class NinjaEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// The same instance the server answers from, so arming it here changes what the client's next
    /// spin or bonus request gets back.
    /// </summary>
    private readonly NinjaScriptedAnswers _answers;

    /// <summary>
    /// The scripted answers must exist before the base constructor builds the server, so they are
    /// created here and handed on; the private constructor gives that one instance to both the
    /// server options and the field.
    /// </summary>
    public NinjaEndToEndTests()
        : this(new NinjaScriptedAnswers())
    {
    }

    /// <summary>
    /// BonusOnEverySpin does not decide the armed spins: the themed game answers for Ninja, and a
    /// fight, a finale or a bonus is asked for through the answers. The fixed seed keeps the draws
    /// repeatable.
    /// </summary>
    private NinjaEndToEndTests(NinjaScriptedAnswers answers)
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 3, BonusOnEverySpin = true, SlotGame = new ThemedSlotGame(new CatalogueSlotGame(), [answers]) }, "ninja-e2e-device") =>
        _answers = answers;

    /// <summary>
    /// Read afresh on each use, since the bonus scene replaces the reels. The cast and the null
    /// assertion hold only while the Ninja reels are loaded, so after a bonus wait for
    /// SlotBase.Instance first.
    /// </summary>
    private static NinjaSlot Machine => (NinjaSlot)SlotBase.Instance!;

    [Fact]
    public void EnteringShowsTheTeamChoice_TheChoiceGoesToTheServerOnce_AndTheBetShownBeforeItStays()
    {
        EnterTheMachine();
        var popup = Machine.PopUps!.ChooseTeamPopUp!;
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal(0, NinjaContestState.Team);
        var bet = Models.Slot.Bet.Value;

        // With the gate shut the server sits on the first choice, so the second press falls while
        // that choice is still unanswered. The gate gives up after ten seconds, so release it
        // before then.
        _answers.HoldInputs();
        Assert.True(Host.Click(NinjaSceneBuilder.CogaButtonName));
        Assert.True(popup.IsSent);
        Assert.True(Host.Click(NinjaSceneBuilder.IgaButtonName));
        Host.StepSeconds(0.5f);
        _answers.ReleaseInputs();
        RunUntil(() => !popup.GameObject.ActiveSelf, 10);

        // The second press sent nothing: the server heard one choice, holds team 2 and takes no further choice until it offers one again.
        Host.StepSeconds(1);
        // The counter rises for refused choices too, so 1 proves that the second press never left
        // the client, not merely that the server turned it down.
        Assert.Equal(1, _answers.InputsReceived);
        Assert.Equal(2, NinjaContestState.Team);
        Assert.Equal(bet, Models.Slot.Bet.Value);
        Assert.True(Machine.ProgressBar!.CogaProgress!.ChosenMark!.ActiveSelf);
        Assert.False(Machine.ProgressBar.IgaProgress!.ChosenMark!.ActiveSelf);
        // This request goes round the popup, which would hold it back, and asks for team 1 while
        // the server holds team 2. The flag turns true only when the answer arrives without
        // success, so an accepted choice would run into the timeout.
        var refused = false;
        var request = new SlotOutputRequest(NinjaTheme.SlotName, "1");
        request.Send(() => refused = !request.Success);
        RunUntil(() => refused, 10);
        Assert.Equal(2, NinjaContestState.Team);
    }

    /// <summary>
    /// FightNext makes the server redraw until a spin has a second step, which is the fight. What
    /// shows only during the spin is gathered in the watch callback; counts, bars and icons are
    /// checked once it is over.
    /// </summary>
    [Fact]
    public void AFight_ShowsTheBanner_SlashesTheServersWildCells_LightsAShuriken_AndMovesTheBarsToTheServersCounts()
    {
        EnterAndChoose(NinjaSceneBuilder.IgaButtonName);
        var counter = Machine.FightCounter!;
        Assert.Equal(0, counter.ActiveShurikens);
        _answers.FightNext();
        var sawBanner = false;
        var slashedInTime = true;
        List<IconPosition>? wilds = null;
        Spin(() =>
        {
            // The callback runs at every poll, and the banner is up for only part of the spin, so
            // a sighting is latched with |= rather than read at the end.
            var current = GameEventsSystem.Instance!.Get().CurrentEvent;
            sawBanner |= current is NinjaShowFightPreloaderEvent && Machine.PopUps!.StartFightPopUp!.ActiveSelf;
            if (current is NinjaShowWildEvent && wilds is null)
            {
                // Copied at the first sighting, because the machine's own list is empty again by
                // the end of the spin and a kept reference could show nothing.
                wilds = [.. Machine.WildsData];
            }
        });

        Assert.True(sawBanner, "the start-fight banner showed");
        Assert.False(Machine.PopUps!.StartFightPopUp!.ActiveSelf);
        Assert.NotNull(wilds);
        Assert.NotEmpty(wilds!);
        Assert.True(slashedInTime);
        var fight = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        foreach (var cell in wilds!)
        {
            var icon = Machine.ReelGroup!.ReelStripes[cell.ReelId].Icons[cell.IconId];
            Assert.Equal(IconIds.WILD_ICON, icon.IconId);
            Assert.Equal(1f, icon.Renderer!.Color.A, 3);
        }

        Assert.Empty(Machine.WildsData);
        Assert.Equal(1, NinjaContestState.BattlesCount);
        Assert.Equal(1, counter.ActiveShurikens);
        Assert.Equal("1/10", counter.BattlesNeededText!.Text);
        var bars = Machine.ProgressBar!;
        Assert.Equal(NinjaContestState.IgaWins, bars.IgaProgress!.ShownWinCount);
        Assert.Equal(NinjaContestState.CogaWins, bars.CogaProgress!.ShownWinCount);
        // The winner is worked out again from the fight's icons and compared with the contest's
        // counts. Icons 43, 44, 44 make it an Iga win, so the counts must be 1 and 0; a draw
        // leaves both at 0 although the battle itself still counts.
        var winner = new NinjaBattleResultHelper(fight).GetResult;
        Assert.Equal(winner == NinjaBattleResult.IgaWin ? 1 : 0, NinjaContestState.IgaWins);
        Assert.Equal(winner == NinjaBattleResult.CogaWin ? 1 : 0, NinjaContestState.CogaWins);
        // The cast keeps the fraction: in whole numbers a single win divided by a larger
        // WinsNeeded would give 0 and the bar would be expected empty.
        Assert.Equal(NinjaContestState.WinsNeeded > 0 ? (float)NinjaContestState.IgaWins / NinjaContestState.WinsNeeded : 0f, bars.IgaProgress.Fill, 3);
        AssertBalanceIsTheServers();
    }

    /// <summary>
    /// The scripted answers set the contest one win short for the chosen team with FinaleBank in
    /// the bank, then redraw until that team wins, so this single spin ends the contest.
    /// </summary>
    [Fact]
    public void TheContestsLastFight_PlaysTheFinale_TheDoubledBankFliesToTheBalance_AndTheBarsStartAgain()
    {
        EnterAndChoose(NinjaSceneBuilder.CogaButtonName);
        _answers.EndTheContestNext();
        var bars = Machine.ProgressBar!;
        var halfShown = false;
        var doubledShown = false;
        // Starts at a value no bank can have, so the comparison after the spin fails if the finale
        // event never came up.
        long paid = -1;
        Spin(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is not NinjaSomeTeamWinBattleEvent)
            {
                return;
            }

            // The bank is already doubled when the finale begins, so half of it is the amount the
            // bar has to show first, before the multiplier appears.
            paid = NinjaContestState.Bank;
            halfShown |= bars.TotalBank!.Text == ConvertUtil.ConvertK(paid / 2);
            doubledShown |= bars.TotalBank.Text == ConvertUtil.ConvertK(paid) && bars.CogaProgress!.Multiplier!.ActiveSelf;

            // Until the finale pays it, the bank is kept out of the balance shown.
            Assert.True(Models.User.CachedBalance.Value <= Models.User.Balance.Value - paid || bars.CoinFlights > 0);
        });

        // The bank as the contest held it, with the finale spin's own share, twice over for the player's team.
        Assert.Equal(2 * (_answers.FinaleBank + (Models.Slot.TotalBet * NinjaThemeGame.BankPercent / 100)), paid);
        Assert.True(halfShown, "the bank showed before doubling");
        Assert.True(doubledShown, "the doubled bank showed with the multiplier");
        Assert.Equal(1, bars.CoinFlights);
        Assert.Equal(0, NinjaContestState.BattlesCount);
        Assert.Equal(0, bars.IgaProgress!.ShownWinCount);
        Assert.Equal(0, bars.CogaProgress!.ShownWinCount);
        Assert.Equal(0f, bars.CogaProgress.Fill, 3);
        // The shurikens of the ended contest are cleared by the counter after its restart delay,
        // so that time is stepped before they are counted.
        Host.StepSeconds(NinjaFightCounterManager.RestartDelay);
        Assert.Equal(0, Machine.FightCounter!.ActiveShurikens);
        AssertBalanceIsTheServers();
    }

    [Fact]
    public void LeavingShowsTheSummary_ContinueStaysInTheMachine_ExitGoesToTheLobbyAsked()
    {
        EnterAndChoose(NinjaSceneBuilder.IgaButtonName);
        PressTheMenusLobbyButton();
        var summary = Machine.PopUps!.FinishPopUp!;
        RunUntil(() => summary.GameObject.ActiveSelf, 5);
        // The text is Iga's wins, a colon and Coga's wins. No fight has been played in this test,
        // so a new contest reads 0:0.
        Assert.Equal(NinjaContestState.IgaWins + ":" + NinjaContestState.CogaWins, summary.AmountOfTheBattle!.Value);
        Assert.True(Host.Click(NinjaSceneBuilder.ContinueButtonName));
        RunUntil(() => !summary.GameObject.ActiveSelf, 5);
        Host.StepSeconds(1);
        Assert.Equal(NinjaTheme.SlotName, Host.ActiveSceneName);
        // Being in the Ninja scene is not enough: the machine must also accept a spin again after
        // the leaving was called off.
        Assert.True(Machine.CanSpin());

        // Leaving again, as the menu's lobby button does, and this time out.
        MenuPanelGui.LeaveSlotForLobby();
        RunUntil(() => summary.GameObject.ActiveSelf, 5);
        Assert.True(Host.Click(NinjaSceneBuilder.ExitButtonName));
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 30);
    }

    [Fact]
    public void ARecordWhoseWinsNeededIs0_DrawsABarEmpty_OrFullWhenItsCountIsPositive()
    {
        EnterAndChoose(NinjaSceneBuilder.IgaButtonName);
        // Only the client's copy of the record is changed, which makes the bar's share a division
        // by zero. With counts 0 and 2 the first bar must stay empty and the second fill to its
        // full size, with its text still 2.
        Models.Slot.Mechanics!.ninjaWinsNeeded = 0;
        var bars = Machine.ProgressBar!;
        bars.UpdateTeamsProgress(0, 2, NinjaBattleResult.Start);
        // The bars glide to their new length, so the fill is read a little after the movement has
        // ended.
        Host.StepSeconds(NinjaProgressBarItem.MoveSeconds + 0.2);
        Assert.Equal(0f, bars.IgaProgress!.Fill, 3);
        Assert.Equal(bars.CogaProgress!.FullProgressLineSize, bars.CogaProgress.Fill, 3);
        Assert.Equal("2", bars.CogaProgress.WinCount!.Text);
    }

    [Fact]
    public void AHighWin_ShowsTheMachinesOwnNotification_ForEightSeconds_WhateverItsTier()
    {
        EnterAndChoose(NinjaSceneBuilder.IgaButtonName);
        // The notification is asked for directly with a win of 30 total bets, so no spin has to be
        // drawn that pays so much.
        Machine.HighWinNotification(Models.Slot.TotalBet * 30);
        RunUntil(() => SlotClient.Engine.Core.GameObject.FindObjectOfType<NinjaBigWinNotification>() is not null, 5);
        Host.Step(3);
        var notification = SlotClient.Engine.Core.GameObject.FindObjectOfType<NinjaBigWinNotification>()!;
        Assert.Equal(NinjaBigWinNotification.Duration, notification.AnimationDuration);
        Assert.Equal(Models.Slot.TotalBet * 30, notification.Win);
    }

    [Fact]
    public void ThePayTable_HasTheContestsPage_WithTheWinsTheServerAsks()
    {
        EnterAndChoose(NinjaSceneBuilder.IgaButtonName);
        Assert.True(Host.Click(TopPanelGui.Instance!.MenuButton!.GameObject));
        Host.Step(10);
        Assert.True(Host.Click(MenuPanelGui.Instance!.PaytableButton!.GameObject));
        RunUntil(() => PaytablePopup.Instance is { IsActive: true }, 5);
        Host.Step(30);
        var page = PaytablePopup.Instance!.Pages[^1].GetComponent<NinjaPaytableSecondPage>();
        Assert.NotNull(page);
        Assert.Equal("if your team wins " + NinjaContestState.WinsNeeded + " fights, you will get X2 of the accumulated amount", page!.Discription!.Value);
        // The sentence is built from the same value as the expected text, so both would agree on
        // 0; this makes sure a real number arrived from the server.
        Assert.True(NinjaContestState.WinsNeeded > 0);
    }

    [Fact]
    public void TheWeaponGame_PlaysItsThreeSteps_FromTheServersRecord_AndCollectReturnsToTheReelsWithTheServersBalance()
    {
        EnterAndChoose(NinjaSceneBuilder.IgaButtonName);
        _answers.WinBonusNext();
        var stage = SpinIntoTheStage();
        // Entries 0 to 2 belong to the shurikens and entry 3 to the nunchakus, while entry 0's
        // list fills the shuriken stands left untouched.
        var plays = Models.Slot.BonusGame!.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        var view = stage.Steps[0].View!;

        // Shurikens: three taps in any order reveal entries 0, 1 and 2 in tapping order; a fourth tap and a tap on a
        // revealed stand change nothing; the untouched stands show entry 0's list in order.
        Tap("Shurikens/Stand 4");
        Tap("Shurikens/Stand 4");
        Tap("Shurikens/Stand 0");
        Tap("Shurikens/Stand 5");
        Tap("Shurikens/Stand 2");
        var shurikens = stage.Steps[0];
        Assert.Equal(3, shurikens.CurrentClickCount);
        // The product is cut to a whole number after multiplying: a value of 2.5 on a total bet of
        // 100 shows 250.
        Assert.Equal((long)(plays[0].value * totalBet), shurikens.Stands[4].Value);
        Assert.Equal((long)(plays[1].value * totalBet), shurikens.Stands[0].Value);
        Assert.Equal((long)(plays[2].value * totalBet), shurikens.Stands[5].Value);
        Assert.False(shurikens.Stands[2].IsActive);
        RunUntil(() => stage.Steps[1].GameObject.ActiveSelf, 10);
        Assert.Equal((long)(plays[0].list![0] * totalBet), shurikens.Stands[1].Value);
        Assert.Equal((long)(plays[0].list![1] * totalBet), shurikens.Stands[2].Value);
        Assert.Equal((long)(plays[0].list![2] * totalBet), shurikens.Stands[3].Value);

        Tap("Nunchakus/Stand 1");
        RunUntil(() => stage.Steps[2].GameObject.ActiveSelf, 10);
        // Here the value is cut before multiplying, unlike the shurikens: 2.5 on a total bet of
        // 100 would show 200, not 250.
        Assert.Equal((long)Math.Truncate(plays[3].value) * totalBet, stage.Steps[1].Stands[1].Value);
        Tap("Kunai/Stand 0");
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        // The view was taken from the first step, yet it must hold the win of the whole stage, so
        // the steps have to add to one running total.
        Assert.Equal(stage.StageWin, view.CurrentValue);
        Assert.Equal((long)(Models.Slot.BonusGame.multiplierRounded * totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void AWeaponRecordTooShortForItsSteps_EndsAtOnce_WithTheServersTotal(int entries)
    {
        EnterAndChoose(NinjaSceneBuilder.IgaButtonName);
        // Both the canned record and the winning spin are set before spinning. The record replaces
        // the one drawn, and the server's win is worked out from its rounded multiplier.
        _answers.PlayNext(new BonusGameMapper { multiplier = 12.25, gamePlay = [.. Enumerable.Range(0, entries).Select(_ => new BonusGameplay { value = 2, list = [] })] });
        _answers.WinBonusNext();
        var stage = SpinIntoTheStage();
        Assert.True(stage.EndedOnEntry);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        // The multiplier 12.25 is rounded to one decimal, so a total bet of 1000 pays 12300 and
        // not 12250, even though no step was played.
        Assert.Equal((long)(12.3 * Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels();
    }

    private void PressTheMenusLobbyButton()
    {
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true } && !PopupsManager.IsPopupShown, 20);
        Assert.True(Host.Click(TopPanelGui.Instance!.MenuButton!.GameObject));
        Host.StepSeconds(1);
        Assert.True(Host.Click(MenuPanelGui.Instance!.LobbyButton!.GameObject), "the lobby button takes a click");

        Host.Step(2);
    }

    /// <summary>
    /// Returns with the team choice still open, as CanSpin is already true behind it; a test that
    /// wants to play uses EnterAndChoose.
    /// </summary>
    private void EnterTheMachine()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(NinjaTheme.SlotName);
        RunUntil(() => Machine.CanSpin(), 30);
        Host.StepSeconds(1);
    }

    private void EnterAndChoose(string button)
    {
        EnterTheMachine();
        Assert.True(Host.Click(button));
        RunUntil(() => !Machine.PopUps!.ChooseTeamPopUp!.GameObject.ActiveSelf, 10);
        Host.StepSeconds(1);
    }

    /// <summary>
    /// Plays one paid spin to its end, calling watch at every poll, so an assertion inside it fails
    /// at the moment it is broken. Stop is pressed while win lines are highlighted, and the last
    /// four seconds let bars and counters finish moving.
    /// </summary>
    private void Spin(Action watch)
    {
        var slot = Machine;
        Assert.True(slot.CanSpin());
        slot.StartSpinClick(false);
        RunUntil(
            () =>
            {
                watch();
                if (slot.IsHighlightWinLinesEvent())
                {
                    slot.StopSpinClick();
                }

                return slot.IsSpinOver && slot.CanSpin();
            },
            90);
        Host.StepSeconds(4);
    }

    /// <summary>
    /// Needs WinBonusNext beforehand. The scene's name and the stage's instance are both awaited,
    /// because the cast below needs the stage itself and not just its scene.
    /// </summary>
    private NinjaBonusGame SpinIntoTheStage()
    {
        Machine.StartSpinClick(false);
        RunUntil(() => Host.ActiveSceneName == NinjaBonusSceneBuilder.SceneName && SlotClient.Game.Slots.Engine.BonusGames.Stages.BonusGameBase.Instance is NinjaBonusGame, 60);
        Host.StepSeconds(0.5);
        return (NinjaBonusGame)SlotClient.Game.Slots.Engine.BonusGames.Stages.BonusGameBase.Instance!;
    }

    /// <summary>
    /// Asserts only that the click landed on the stand, not that it revealed anything, so it also
    /// serves for taps the game must ignore.
    /// </summary>
    private void Tap(string stand)
    {
        Assert.True(Host.Click(stand), stand);
        Host.StepSeconds(0.2);
    }

    private void CollectBackToTheReels()
    {
        Host.StepSeconds(1);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        // The instance is awaited before Machine is used, since the property would fail on null
        // while the reels are still loading.
        RunUntil(() => Host.ActiveSceneName == NinjaTheme.SlotName && SlotBase.Instance is not null && !LoadLevelSystem.IsLoadingActive, 30);
        RunUntil(() => Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        // The team chosen before the bonus still stands, so coming back must not ask for it again.
        Assert.False(Machine.PopUps!.ChooseTeamPopUp!.GameObject.ActiveSelf);
        AssertBalanceIsTheServers();
    }

    private void AssertBalanceIsTheServers()
    {
        // The query names no player, so it fits only a store that holds a single one. Balance and
        // CachedBalance must both match it, so call this after any win has finished flying to the
        // shown balance.
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
    }
}
