/*
 * Feeds the Buffalo machine a bonus record that has its prize step but no card step, and checks
 * that the bonus ends on entry with the amount still paid. The nested PrizeOnly game supplies the
 * record; the test arms it, spins, collects from the popup and checks that the reels and balance
 * settle.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Buffalo;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Buffalo;

/// <summary>A Buffalo bonus record of the wrong shape ends the bonus at once with the server's amount instead of stranding the player.</summary>
public sealed class BuffaloBrokenRecordEndToEndTests : CascadeThemeServerTestBase
{
    private readonly PrizeOnly _answers;

    public BuffaloBrokenRecordEndToEndTests()
        : this(new PrizeOnly())
    {
    }

    private BuffaloBrokenRecordEndToEndTests(PrizeOnly answers)
        : base(BuffaloTheme.Definition(), answers, "e2e-device-hash-buffalo-broken")
    {
        _answers = answers;
    }

    [Fact]
    public void ARecordWithoutItsCardStep_GoesStraightToTheEndPopupWithTheServersAmount_AndCollectGivesTheReelsBack()
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        EnterAtLevel(10);
        var slot = (BuffaloSlot)Machine;
        // Read before the spin, as the resting height the reel must return to after Collect.
        var reelY = Machine.ReelGroup!.ReelStripes[0].Transform.LocalPosition.Y;
        _answers.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 90);
        Assert.True(slot.ControllerBG!.EndedOnEntry);
        // Step still at 0 shows that the stage's sequence did not begin before the popup came.
        Assert.Equal(0, slot.ControllerBG.Step);
        Assert.Equal(7 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 60);
        Assert.False(slot.ControllerBG.GameObject.ActiveSelf);
        Assert.Equal(reelY, Machine.ReelGroup.ReelStripes[0].Transform.LocalPosition.Y, 3);
        // The shown balance gets time to catch up with the real one before they are compared.
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private sealed class PrizeOnly : CannedBonusThemeGame
    {
        public override string SlotName => BuffaloTheme.SlotName;

        protected override IRespinFeature? Respins => null;

        public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
        {
            var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
            // A playable record has a second step with the card's multiplier; this one stops after
            // the prize.
            var game = new BonusGameMapper { multiplier = 7, gamePlay = [new BonusGameplay { value = 7, list = [1, 2] }] };
            // The win must agree with the record's multiplier of 7, as the test expects 7 total
            // bets. A bet per line below 1 counts as 1.
            return drawn with { Game = game, Win = 7 * Math.Max(1, betPerLine) * PayLines.Count };
        }
    }
}
