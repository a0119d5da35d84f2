/*
 * Opens Casino from its lobby icon and plays one card-table bonus through to the reels again. The
 * base class brings the guest in and makes the spin win the bonus, but the guesses are not
 * scripted, so the test accepts whatever cards come and compares the popup with the game's own
 * win.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Casino;
using SlotClient.Game.Slots.Themes.Casino.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Casino;

/// <summary>Casino from its icon in the VIP lobby, as the App starts: its own reels and meter, a spin into the card table, the guesses, and Collect back to the reels.</summary>
public sealed class CasinoFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public CasinoFromLobbyEndToEndTests()
        : base("casino-lobby-device")
    {
    }

    [Fact]
    public void EnteredFromTheLobby_TheMachineIsCasinos_AndTheCardTableIsPlayedThroughToThePopupAndBackToTheReels()
    {
        EnterTheMachine(CasinoTheme.SlotName);
        var slot = Assert.IsType<CasinoSlot>(Machine);
        Assert.All(slot.ReelGroup!.ReelStripes, reel => Assert.IsType<CasinoReelStripe>(reel));
        Assert.IsType<CasinoIcon>(slot.ReelGroup.ReelStripes[0].Icons[1]);
        Assert.True(slot.ProgressBar!.GameObject.ActiveSelf);
        Assert.EndsWith("/30", slot.ProgressBar.Count!.Text);

        PressSpin();
        // A record that cannot be played also creates the game but ends it on entry, so the
        // pattern accepts only a table that can be played.
        RunUntil(() => BonusGameBase.Instance is CasinoBonusGame { EndedOnEntry: false }, 60);
        var game = (CasinoBonusGame)BonusGameBase.Instance!;
        Host.StepSeconds(1);
        Assert.True(Host.Click(CasinoBonusSceneBuilder.DeckName(1)));
        RunUntil(() => game.SecondStep!.ActiveSelf, 10);
        Assert.True(Host.Click(CasinoBonusSceneBuilder.ColourName(CardColor.Red)));
        // Hearts is guessed until the game ends, and the limit of ten keeps a game that does not
        // finish from looping forever.
        for (var guesses = 0; !game.IsFinished && guesses < 10; guesses++)
        {
            RunUntil(() => game.IsFinished || (!game.CardShowing && game.ButtonsSuits.All(b => b.IsInteractable() && b.Transform.LocalScale.X > 0.99f)), 10);
            if (!game.IsFinished)
            {
                Assert.True(Host.Click(CasinoBonusSceneBuilder.SuitName(CardType.Heart)));
            }
        }

        // The instance may exist before the popup is on show, so its active flag is awaited as
        // well.
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 20);
        Assert.Equal(game.StageWin, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels(CasinoTheme.SlotName);
        Assert.IsType<CasinoSlot>(Machine);
    }
}
