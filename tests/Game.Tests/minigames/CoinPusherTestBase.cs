using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>From the lobby to the bonus scene and through a coin-pusher game, as a player clicks, against the local server.</summary>
public abstract class CoinPusherTestBase : PlayerStateTestBase
{
    protected CoinPusherTestBase(string deviceId)
        : base(deviceId)
    {
    }

    protected long Guest { get; private set; }

    protected long ServerBalance() => Read(store => store.Player(Guest).Balance);

    /// <summary>A guest of the level on the server, logged in and at the hub; <paramref name="prepare"/> runs on the store first.</summary>
    protected void OpenTheHub(int level, Action<long>? prepare = null)
    {
        Guest = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET level = $level WHERE id = $id;", ("$level", level), ("$id", Guest)));
        prepare?.Invoke(Guest);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var entry = GameObject.FindObjectOfType<LobbyBonusEntry>()!;
        Assert.True(Host.Click(entry.BonusSceneButton!.GameObject));
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<MiniGameController>() is not null, 30);
        Host.Step(3);
    }

    protected CoinDoser WaitForTheGame()
    {
        RunUntil(() => Host.ActiveSceneName == SceneName.CoinDoser && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<CoinDoser>() is { Data: not null }, 30);
        return GameObject.FindObjectOfType<CoinDoser>()!;
    }

    /// <summary>Starts the ready table with a tap and taps what falls until the result is answered.</summary>
    protected void PlayToTheEnd(CoinDoser game)
    {
        Click("PickCoinsPlane");
        Assert.Equal(GamePhase.Play, game.Data!.GamePhase);
        RunUntil(() => TapWhatFalls(game.Machine!) && game.CanCollect, 90);
    }

    // One tap on the first falling object each frame; always true, so the wait goes on until the game is over.
    private bool TapWhatFalls(CoinDoserMachine3d machine)
    {
        var objects = machine.ActiveObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].CurrentState == PickableObject.State.Falling && objects[i].View is { } view && Host.TryGetClickPoint(view.GameObject, out var point))
            {
                Host.ClickAt(point);
                break;
            }
        }

        return true;
    }
}
