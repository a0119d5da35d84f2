/*
 * Plays the free coin-pusher game through the real interface, from the hub tile to the table and
 * back. The tests share one path: OpenTheHub sets the player's level on the server and logs in, a
 * ticket is collected, and the free game spends it. Clicks change state over later frames, so each
 * step waits on the model or the scene before the next one relies on it.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// From the lobby to the bonus scene and a free coin-pusher game against the local server, as a player clicks: the
/// tile's locks, collecting the free ticket, the launch, 30 s of taps on what falls, the credited result and collect.
/// </summary>
public sealed class CoinPusherEndToEndTests : CoinPusherTestBase
{
    public CoinPusherEndToEndTests()
        : base("coin-pusher-e2e-device")
    {
    }

    /// <summary>
    /// Finds a hub tile and returns null when there is none; OpenTheHub has already waited for one,
    /// so the callers can drop the null check.
    /// </summary>
    private static MiniGameController? BonusSceneViewTile() => GameObject.FindObjectOfType<MiniGameController>();

    [Fact]
    public void BelowItsLevel_TheTileIsLockedWhole_AndShowsTheLevel()
    {
        OpenTheHub(level: 1);
        var tile = BonusSceneViewTile()!;
        Assert.True(tile.MainLock!.ActiveSelf);
        Assert.True(tile.FreeButtonLock!.ActiveSelf);
        Assert.Contains("2", tile.UnlockAtLabel!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void AFreeTicketIsCollected_ThenAFreeGameIsPlayed_CreditedAndCollected()
    {
        OpenTheHub(level: 2);
        var tile = BonusSceneViewTile()!;
        Assert.False(tile.MainLock!.ActiveSelf);
        // At level 2 the main lock is gone, so the free button's own lock now depends on the
        // ticket alone.
        Assert.True(tile.FreeButtonLock!.ActiveSelf, "no ticket yet");
        Assert.True(Host.Find("CollectTicketButton") is { ActiveInHierarchy: true }, "the first ticket is due at once");

        Click("CollectTicketButton");
        RunUntil(() => Models.User.TicketCount.Value == 1 && !tile.FreeButtonLock.ActiveSelf, 20);
        var countdown = GameObject.FindObjectOfType<TicketPanel>()!.NextTicketTimeLabel!;
        // Leaving out the seconds gives the check a full minute, 23:59:59 to 23:59:00, so it does
        // not hang on the exact frame.
        RunUntil(() => countdown.Value.StartsWith("23:59:", StringComparison.Ordinal), 5);
        Assert.True(Host.Find("Timer") is { ActiveInHierarchy: true });
        Assert.False(Host.Find("CollectTicketButton") is { ActiveInHierarchy: true });

        Click("FreeGameButton");
        var game = WaitForTheGame();
        var target = game.Data!.TotalWinDesired;
        Assert.True(target > 0);
        var before = Models.User.Balance.Value;

        Assert.False(game.IsMenuShown, "a free game goes straight to the table");
        PlayToTheEnd(game);

        Assert.True(game.EndMessage!.ActiveInHierarchy, "the board says its time is up");
        Assert.Equal(CoinDoser.EndMessageText, Host.ReadLabel("EndMessage/Text"));
        var collected = game.Data.CollectedWin;
        Assert.True(collected > 0, "taps caught coins");
        // The win is in Balance before CollectButton is clicked; the click is followed only by
        // CachedBalance coming level with it.
        Assert.Equal(before + collected, Models.User.Balance.Value);
        Assert.Equal(0, Models.User.TicketCount.Value);

        Click("CollectButton");
        RunUntil(() => Models.User.CachedBalance.Value == Models.User.Balance.Value, 10);
        Click("BackButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);
        // The current game's data is static, so leaving the table has to clear it or it would
        // outlive the scene.
        Assert.Null(GameData.Current);
    }

    [Fact]
    public void BackInTheMiddleOfAGame_AsksFirst_PlayOnGoesOnWithTheClockStood_AndLeaveLeaves()
    {
        OpenTheHub(level: 2);
        Click("CollectTicketButton");
        RunUntil(() => Models.User.TicketCount.Value == 1, 20);
        Click("FreeGameButton");
        var game = WaitForTheGame();
        Click("PickCoinsPlane");
        Assert.Equal(GamePhase.Play, game.Data!.GamePhase);
        Host.StepSeconds(3);

        Click("BackButton");
        Host.Step(2);
        Assert.True(game.LeaveConfirm!.ActiveInHierarchy, "Back asks before leaving a game under way");
        Assert.Equal(SceneName.CoinDoser, Host.ActiveSceneName);
        // Read only once the dialog is open, so that the exact comparison after two seconds covers
        // nothing but stopped time. The same value then serves to show the clock moving again
        // after the No button.
        var left = game.Data.TimeLeft;
        Host.StepSeconds(2);
        Assert.Equal(left, game.Data.TimeLeft);

        Click("LeaveNoButton");
        Host.Step(2);
        Assert.False(game.LeaveConfirm.ActiveInHierarchy);
        Assert.Equal(GamePhase.Play, game.Data.GamePhase);
        Host.StepSeconds(2);
        Assert.True(game.Data.TimeLeft < left, "the clock runs again");

        Click("BackButton");
        Host.Step(2);
        Click("LeaveYesButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);
    }
}
