/*
 * Plays the snowball game on a record the test does not script, reached through the lobby and one
 * spin. The volley sizes come from XmasBonusGame.Volleys, and each volley starts only when the
 * game reports it open. The popup, the game's own total and the server's multiplier must then
 * agree before Collect leads back to the reels.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Xmas;
using SlotClient.Game.Slots.Themes.Xmas.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Xmas;

/// <summary>The Xmas machine entered from its lobby icon: a spin lands the snowball game, twelve throws in three volleys, Collect back to the reels.</summary>
public sealed class XmasBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public XmasBonusFromLobbyEndToEndTests()
        : base("xmas-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheThreeVolleysAreThrownAtTheChildren_ThePopupShowsTheServersTotal_AndCollectReturnsToTheReelsWithTheServersBalance()
    {
        EnterTheMachine(XmasTheme.SlotName);
        Assert.IsType<XmasSlot>(Machine);
        PressSpin();
        RunUntil(() => XmasBonusGame.Instance is XmasBonusGame, 60);
        var game = (XmasBonusGame)XmasBonusGame.Instance!;
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        foreach (var throws in XmasBonusGame.Volleys)
        {
            // Children are picked from index 0 in each volley, which works only once the previous
            // volley's hits are cleared; hence the wait for an open session with the full count of
            // throws.
            RunUntil(() => !game.SessionEnded && game.ThrowsLeft == throws, 15);
            for (var i = 0; i < throws; i++)
            {
                Assert.True(Host.Click(game.Persons[i].GameObject));
            }
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 30);
        Assert.Equal((long)record.multiplier * totalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(FinishBgAndFsPopup.Instance.Info.TotalWin, game.TotalWin);
        CollectBackToTheReels(XmasTheme.SlotName);
    }
}
