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
public sealed class CoinPusherEndToEndTests : PlayerStateTestBase
{
    public CoinPusherEndToEndTests()
        : base("coin-pusher-e2e-device")
    {
    }

    private void OpenTheHub(int level)
    {
        var guest = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET level = $level WHERE id = $id;", ("$level", level), ("$id", guest)));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var entry = GameObject.FindObjectOfType<LobbyBonusEntry>()!;
        Assert.True(Host.Click(entry.BonusSceneButton!.GameObject));
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive && BonusSceneViewTile() is not null, 30);
        Host.Step(3);
    }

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
        Assert.True(tile.FreeButtonLock!.ActiveSelf, "no ticket yet");
        Assert.True(Host.Find("CollectTicketButton") is { ActiveInHierarchy: true }, "the first ticket is due at once");

        Click("CollectTicketButton");
        RunUntil(() => Models.User.TicketCount.Value == 1 && !tile.FreeButtonLock.ActiveSelf, 20);
        var countdown = GameObject.FindObjectOfType<TicketPanel>()!.NextTicketTimeLabel!;
        RunUntil(() => countdown.Value.StartsWith("23:59:", StringComparison.Ordinal), 5);
        Assert.True(Host.Find("Timer") is { ActiveInHierarchy: true });
        Assert.False(Host.Find("CollectTicketButton") is { ActiveInHierarchy: true });

        Click("FreeGameButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.CoinDoser && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<CoinDoser>() is { Data: not null }, 30);
        var game = GameObject.FindObjectOfType<CoinDoser>()!;
        var target = game.Data!.TotalWinDesired;
        Assert.True(target > 0);
        var before = Models.User.Balance.Value;

        Click("PickCoinsPlane");
        Assert.Equal(GamePhase.Play, game.Data.GamePhase);
        RunUntil(() => TapWhatFalls(game.Machine!) && game.CanCollect, 60);

        var collected = game.Data.CollectedWin;
        Assert.True(collected > 0, "taps caught coins");
        Assert.Equal(before + collected, Models.User.Balance.Value);
        Assert.Equal(0, Models.User.TicketCount.Value);

        Click("CollectButton");
        RunUntil(() => Models.User.CachedBalance.Value == Models.User.Balance.Value, 10);
        Click("BackButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);
        Assert.Null(GameData.Current);
    }

    // One tap on the first falling object each frame; always true, so the wait goes on until the game is over.
    private bool TapWhatFalls(CoinDoserMachine3d machine)
    {
        var objects = machine.ActiveObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].CurrentState == PickableObject.State.Falling && Host.TryGetClickPoint(objects[i].GameObject, out var point))
            {
                Host.ClickAt(point);
                break;
            }
        }

        return true;
    }
}
