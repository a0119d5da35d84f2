/*
 * Checks the Casino machine's diamond meter, the board that a full meter opens, and the meter's
 * behaviour in free spins and at odd counts. Tests call EnterAtLevel first, since it logs in,
 * raises the level and loads the scene, and those that spin script the answer before starting.
 * They then poll the live machine, because flights, fades and blinks are only visible while they
 * last. Balance checks compare User.Balance, which holds the server's amount, with
 * User.CachedBalance, which is what the player sees. The last two tests drive the progress bar
 * directly, without a spin.
 */
using System.Globalization;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Casino;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Casino;

namespace SlotClient.Game.Tests.Slots.Themes.Casino;

/// <summary>The Casino machine against the local server: diamonds flying to the meter, the full meter's board over the faded reels, and the meter in free spins.</summary>
public sealed class CasinoEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 40;
    private readonly CasinoScriptedAnswers _answers;

    public CasinoEndToEndTests()
        : this(new CasinoScriptedAnswers())
    {
    }

    private CasinoEndToEndTests(CasinoScriptedAnswers answers)
        : base(CasinoTheme.Definition(), answers, "e2e-device-hash-casino") => _answers = answers;

    private CasinoSlot Casino => (CasinoSlot)Machine;

    /// <summary>
    /// The script adds the landed diamonds to the count before the spin, 7 + 3 = 10, and the label
    /// must pass through 8, 9 and 10 instead of jumping to the total.
    /// </summary>
    [Fact]
    public void ThreeDiamonds_FlyInReelOrder_AndTheMeterStepsUpByOneWithEachLanding_ToTheServersCount()
    {
        EnterAtLevel(Level);
        var bar = Casino.ProgressBar!;
        Assert.Equal("0/" + CasinoThemeGame.DiamondsNeeded, bar.Count!.Text);
        Assert.Equal("Mini Game", bar.Caption!.Text);
        _answers.DiamondsNext([0, 2, 4], countBefore: 7);
        var shown = new List<string>();
        var flying = 0;
        var wasFlying = false;
        Machine.StartSpinClick(false);
        RunUntil(
            () =>
            {
                // Stores the label only when it differs from the last one stored, which gives the
                // sequence of texts and not one entry per poll.
                if (shown.Count == 0 || shown[^1] != bar.Count.Text)
                {
                    shown.Add(bar.Count.Text);
                }

                var now = Casino.FlyingDiamond!.GameObject.ActiveSelf;
                // Counts the moments when the diamond turns active, so a flight that lasts many
                // polls is counted once.
                flying += now && !wasFlying ? 1 : 0;
                wasFlying = now;
                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                return Machine.IsSpinOver && Machine.CanSpin();
            },
            60);

        Assert.Equal(3, flying);
        // Icons are indexed from the bottom of the window upwards, so the top row, where the
        // script puts diamonds, is at the offset plus 2.
        var offset = Machine.ReelGroup!.ReelStripes[0].IconsOffset;
        Assert.Equal([(0, offset + 2), (2, offset + 2), (4, offset + 2)], Casino.StagedDiamonds);
        var needed = CasinoThemeGame.DiamondsNeeded;
        // Drops whatever the label showed before the first landing, such as the starting zero.
        Assert.Equal(new[] { $"8/{needed}", $"9/{needed}", $"10/{needed}" }, shown.SkipWhile(t => t != $"8/{needed}").ToArray());
        // The label changes at once but the bar takes FillSeconds to fill, so its progress is read
        // only after that time.
        Host.StepSeconds(CasinoProgressBarController.FillSeconds + 0.1);
        Assert.Equal(10f / needed, bar.Progress, 3);
        Assert.False(Casino.IsMiniGameActive);
    }

    [Fact]
    public void AFullMeter_HidesTheMeterAndFadesTheReels_PlaysNineBlinks_LightsTheServersCells_PaysThroughThePopup_AndStartsAgain()
    {
        EnterAtLevel(Level);
        // One short of the target plus one diamond fills the meter exactly. The board's value of 2
        // makes it pay twice the total bet.
        _answers.DiamondsNext([1], countBefore: CasinoThemeGame.DiamondsNeeded - 1, board: CasinoScriptedAnswers.ExampleBoard);
        Machine.StartSpinClick(false);
        RunUntil(() => Casino.IsMiniGameActive, 30);
        var board = Casino.MiniGame!;
        Assert.False(Casino.ProgressBar!.GameObject.ActiveSelf);
        Assert.True(board.Board!.ActiveSelf);
        Assert.False(Machine.CanSpin());
        Host.StepSeconds(CasinoSlot.ReelFadeSeconds + 0.2);
        Assert.All(Renderers(), r => Assert.True(r.Color.A < 0.01f));
        Assert.Equal(["1", "2", "5", "2", "10", "1", "3", "2", "50"], board.Cards.Select(c => c.Value.ToString(CultureInfo.InvariantCulture)));

        // The balance shown keeps the board's win back until the board pays it.
        Assert.True(Models.User.CachedBalance.Value < Models.User.Balance.Value);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 20);
        Assert.Equal(CasinoMiniGameController.ShowCount, board.BlinkPasses);
        // These are the positions of the value 2 in the board 1, 2, 5, 2, 10, 1, 3, 2, 50.
        Assert.Equal([1, 3, 7], Enumerable.Range(0, board.Cards.Length).Where(i => board.Cards[i].IsLit));
        var totalBet = Models.Slot.TotalBet;
        Assert.Equal(2 * totalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.True(FinishBgAndFsPopup.Instance.Info.GameInSlot);
        // The popup is still open here: the shown balance must catch up, and the model's count and
        // board must be cleared, before Collect is pressed.
        Host.StepSeconds(1.5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.Equal(0, Models.Slot.Mechanics!.specialCount);
        Assert.Null(Models.Slot.Mechanics.specialGame);

        FinishBgAndFsPopup.Instance.OnCollectClick();
        // Collecting closes the board; the reels then need the fade time again before they are
        // opaque.
        RunUntil(() => !Casino.IsMiniGameActive && Machine.CanSpin(), 20);
        Assert.False(board.Board.ActiveSelf);
        Host.StepSeconds(CasinoSlot.ReelFadeSeconds + 0.2);
        Assert.All(Renderers(), r => Assert.True(r.Color.A > 0.99f));
        Assert.True(Casino.ProgressBar.GameObject.ActiveSelf);
        Assert.Equal("0/" + CasinoThemeGame.DiamondsNeeded, Casino.ProgressBar.Count!.Text);

        // The model's count is gone: asking again plays no second board.
        Casino.CheckMiniGame(Models.Slot);
        Host.StepSeconds(2);
        Assert.False(Casino.IsMiniGameActive);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// The paying window has a line of aces, so one spin earns both a line win and a board win. The
    /// line win must reach the shown balance while the board's coins are still held back.
    /// </summary>
    [Fact]
    public void AFullMeterOnASpinThatAlsoWinsALine_KeepsTheBoardsCoinsOffTheShownBalanceUntilTheBoardPays()
    {
        EnterAtLevel(Level);
        _answers.DiamondsNext([1], countBefore: CasinoThemeGame.DiamondsNeeded - 1, board: CasinoScriptedAnswers.ExampleBoard, paying: true);
        var before = Models.User.Balance.Value;
        Machine.StartSpinClick(false);
        RunUntil(
            () =>
            {
                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                return Casino.IsMiniGameActive;
            },
            30);
        Assert.True(Models.Slot.SpinSteps.GetCurrentSpin().Paylines.Count > 0);
        // Gives the line win time to be counted onto the shown balance, while the board is still
        // playing.
        Host.StepSeconds(4);
        var boardWin = 2 * Models.Slot.TotalBet;
        Assert.Equal(Models.User.Balance.Value - boardWin, Models.User.CachedBalance.Value);
        // Proves that the line paid something. With 1000 before, a bet of 100, a line win of 30
        // and a board win of 200, the balance is 1130; less the board that is 930, more than the
        // 900 left after the bet.
        Assert.True(Models.User.Balance.Value - boardWin > before - Models.Slot.TotalBet);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 20);
        Host.StepSeconds(1.5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        RunUntil(() => !Casino.IsMiniGameActive && Machine.CanSpin(), 20);
    }

    [Fact]
    public void ABoardRecordWithoutCells_GoesStraightToThePopupWithTheServersAmount_AndTheReelsComeBack()
    {
        Warnings.Expect("[CasinoMiniGameController] The board's record has no cells; the popup shows at once");
        EnterAtLevel(Level);
        // The cell list is empty but the value 5 remains, so there is nothing to blink and still
        // five times the total bet to pay.
        _answers.DiamondsNext([1], countBefore: CasinoThemeGame.DiamondsNeeded - 1, board: new Contracts.Slots.SpecialGame { list = [], values = [5] });
        Machine.StartSpinClick(false);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        Assert.Equal(0, Casino.MiniGame!.BlinkPasses);
        Assert.Equal(5 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        FinishBgAndFsPopup.Instance.OnCollectClick();
        RunUntil(() => !Casino.IsMiniGameActive && Machine.CanSpin(), 20);
        Host.StepSeconds(CasinoSlot.ReelFadeSeconds + 0.2);
        Assert.All(Renderers(), r => Assert.True(r.Color.A > 0.99f));
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void InFreeSpins_TheMeterHides_AndComesBackWithTheBaseGame()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext();
        // Both flags are latched over the whole round. Without the second one the test would also
        // pass if free spins had not started at all.
        var shownInFreeSpins = false;
        var freeSpinsSeen = false;
        SpinToTheEnd(() =>
        {
            FinishBgAndFsPopup.Instance?.OnCollectClick();
            var free = GlobalSlotMachineState.IsFreeSpinActive.Value;
            freeSpinsSeen |= free;
            shownInFreeSpins |= free && Casino.ProgressBar!.GameObject.ActiveSelf;
        });
        // Carries on from the first spin until free spins are over and the machine accepts a spin.
        // Finishing popups are collected as they appear, because an open one would hold up the
        // round.
        RunUntil(
            () =>
            {
                FinishBgAndFsPopup.Instance?.OnCollectClick();
                var free = GlobalSlotMachineState.IsFreeSpinActive.Value;
                freeSpinsSeen |= free;
                shownInFreeSpins |= free && Casino.ProgressBar!.GameObject.ActiveSelf;
                return !free && Machine.CanSpin();
            },
            600);
        Assert.True(freeSpinsSeen);
        Assert.False(shownInFreeSpins);
        Assert.True(Casino.ProgressBar!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The count is held between 0 and the target, so 45 of 30 reads 30/30 and -2 reads 0/30. With
    /// a target of 0 the text stays 0/0, and the fill is 0 for a count of 0 but 1 for a count of 3.
    /// </summary>
    [Theory]
    [InlineData(45, 30, "30/30", 1f)]
    [InlineData(12, 30, "12/30", 0.4f)]
    [InlineData(0, 0, "0/0", 0f)]
    [InlineData(3, 0, "0/0", 1f)]
    [InlineData(-2, 30, "0/30", 0f)]
    public void TheMeter_HoldsItsCountBetweenNothingAndTheTarget_AndATargetOfNothingDrawsEmptyUntilSomethingIsCounted(int collected, int needed, string text, float fill)
    {
        EnterAtLevel(Level);
        var bar = Casino.ProgressBar!;
        // With false the bar takes its value at once, so the fill can be read without stepping
        // time.
        bar.SetProgress(collected, needed, false);
        Assert.Equal(text, bar.Count!.Text);
        Assert.Equal(fill, bar.Progress, 3);
    }

    /// <summary>
    /// No time passes between the two calls, so the second arrives while the first fill is running.
    /// It must leave both the label and the fill at 6 of 30, which is 0.2.
    /// </summary>
    [Fact]
    public void ACountWhileTheMeterFills_IsDropped_LabelIncluded()
    {
        EnterAtLevel(Level);
        var bar = Casino.ProgressBar!;
        bar.SetProgress(6, 30, true);
        bar.SetProgress(20, 30, true);
        Assert.Equal("6/30", bar.Count!.Text);
        Host.StepSeconds(CasinoProgressBarController.FillSeconds + 0.1);
        Assert.False(bar.FillIsAnimating);
        Assert.Equal(0.2f, bar.Progress, 3);
    }

    /// <summary>
    /// Takes in all icons the reels hold, not only those in the window, and skips those without a
    /// sprite renderer. The query runs anew at each use, so it reads the current colours.
    /// </summary>
    private IEnumerable<SpriteRenderer> Renderers() =>
        Machine.ReelGroup!.ReelStripes.SelectMany(r => r.Icons).Select(i => i.Renderer).OfType<SpriteRenderer>();
}
