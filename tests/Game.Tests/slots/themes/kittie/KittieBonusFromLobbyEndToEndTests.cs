/*
 * Enters Kittie from the lobby and plays one whole bonus with the record the server makes itself.
 * Each round waits for a mouse that can be tapped, clicks it and compares the growth of the total
 * with that round's prize. After Collect, the balance stored on the server is compared with both
 * balances the client holds, so the win must have arrived on both sides.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Kittie;
using SlotClient.Game.Slots.Themes.Kittie.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Kittie;

/// <summary>The Kittie machine entered from its lobby icon: a spin lands the cat-and-mice game, each round a tapped mouse, Collect back to the reels.</summary>
public sealed class KittieBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public KittieBonusFromLobbyEndToEndTests()
        : base("kittie-bonus-lobby-device")
    {
    }

    [Fact]
    public void EachRoundIsATappedMouse_ThePopupShowsTheServersTotal_AndCollectReturnsToTheReelsWithTheServersBalance()
    {
        EnterTheMachine(KittieTheme.SlotName);
        Assert.IsType<KittieSlot>(Machine);
        PressSpin();
        RunUntil(() => KittieBonusGame.Instance is not null, 60);
        var game = KittieBonusGame.Instance!;
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        Assert.Equal(record.gamePlay!.Count, game.TapsTotal);
        for (var round = 0; round < game.TapsTotal; round++)
        {
            // The count must match the round and the last tap must be cleared; otherwise the click
            // could fall into the run of the mouse just caught.
            RunUntil(() => game.TapNum == round && !game.IsTapped && game.Mice.Any(m => m.IsInteractable), 30);
            var mouse = game.Mice.First(m => m.IsInteractable);
            Assert.True(Host.Click(mouse.ArtImage!.GameObject));
            // The round's own gain is the total now minus the prizes of earlier rounds. A mouse
            // that shows no value yields -1, which no prize can equal, since negative values pay
            // 0.
            Assert.Equal(KittieBonusGame.Prize(record.gamePlay[round].value, totalBet), mouse.ValueShown ? game.TotalWinValue - Sum(record, round, totalBet) : -1);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 30);
        // The cast applies to the multiplier alone, so its fraction is dropped before the bet is
        // multiplied.
        Assert.Equal((long)record.multiplier * totalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == KittieTheme.SlotName && Machine is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        // Read from the database itself rather than from an answer, with one player row expected
        // in this test's store.
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
    }

    // The prizes caught before the round.
    private static long Sum(Contracts.Slots.BonusGameMapper record, int round, long totalBet)
    {
        // For round 0 the loop does not run and the sum is 0. Each prize is cut on its own, as the
        // game does when it adds them up.
        long sum = 0;
        for (var i = 0; i < round; i++)
        {
            sum += KittieBonusGame.Prize(record.gamePlay![i].value, totalBet);
        }

        return sum;
    }
}
