/*
 * Feeds the Classic machine a bonus record of 20 picks for a window of 5 by 3 cells and checks
 * that the bonus is skipped. The nested answers class replaces the drawn game with that record,
 * and the test arms it just before the spin. The client must warn, show the end popup with the win
 * worked out from the record, and give the reels back after collecting.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Classic;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Classic;

/// <summary>A Classic bonus record the window cannot hold (more picks than cells) ends at once with the server's win instead of stranding the player.</summary>
public sealed class ClassicBrokenRecordEndToEndTests : CascadeThemeServerTestBase
{
    private readonly TooManyPicks _answers;

    public ClassicBrokenRecordEndToEndTests()
        : this(new TooManyPicks())
    {
    }

    /// <summary>
    /// Takes the answers as a parameter so that the server in the base class and the field share
    /// one instance; otherwise WinBonusNext would arm an object that the server never asks.
    /// </summary>
    private ClassicBrokenRecordEndToEndTests(TooManyPicks answers)
        : base(ClassicTheme.Definition(), answers, "e2e-device-hash-classic-broken")
    {
        _answers = answers;
    }

    [Fact]
    public void ARecordWithMorePicksThanCells_GoesStraightToTheEndPopupWithTheServersWin_AndCollectGivesTheReelsBack()
    {
        // Registered before the spin that triggers the warning.
        Warnings.Expect("[ClassicGraphicsDrawer] The bonus record has 20 picks for 15 cells; the bonus ends with the server's win");
        EnterAtLevel(10);
        var drawer = ((ClassicSlot)Machine).ClassicGraphics!;
        _answers.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 90);
        Assert.False(drawer.IsBonusGame);
        Assert.Equal(ClassicGraphicsDrawer.BonusWin(Models.Slot.BonusGame, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 60);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private sealed class TooManyPicks : CannedBonusThemeGame
    {
        public override string SlotName => ClassicTheme.SlotName;

        protected override IRespinFeature? Respins => null;

        public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
        {
            var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
            var plays = new List<BonusGameplay>();
            for (var i = 0; i < 20; i++)
            {
                // Integer division gives each multiplier twice: 1, 1, 2, 2 and so on up to 10, 10.
                plays.Add(new BonusGameplay { multiplier = 1 + (i / 2), list = [] });
            }

            var game = new BonusGameMapper { multiplier = 4, gamePlay = plays };
            // The win follows the record's multiplier of 4, so 10 a line gives 40 times the line
            // count. Max counts a zero line bet as 1, which keeps the win above zero.
            return drawn with { Game = game, Win = 4 * Math.Max(1, betPerLine) * PayLines.Count };
        }
    }
}
