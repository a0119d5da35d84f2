/*
 * Shared steps for tests that begin in the hub: make a guest, start the client, open the bonus
 * scene, collect the free ticket and enter the scratch cards. OpenTheHub comes first, since it
 * sets Guest, on which the store queries depend. The waits check for a scene's objects as well as
 * its name, then step a few frames before handing over.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Scratch;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>From the lobby to the bonus scene and into the scratch cards, as a player clicks, against the local server.</summary>
public abstract class ScratchCardsTestBase : PlayerStateTestBase
{
    protected ScratchCardsTestBase(string deviceId)
        : base(deviceId)
    {
        // Saved cards and wins live in preferences, so they are deleted before each test;
        // otherwise one test's half-scratched card could appear in the next.
        Engine.Preferences.Preferences.DeleteKey(ScratchPaidController.CardPreference);
        Engine.Preferences.Preferences.DeleteKey(ScratchSaver.WinValue);
        for (var i = 0; i < ScratchSceneBuilder.CardTypes; i++)
        {
            Engine.Preferences.Preferences.DeleteKey(ScratchSaver.GetSaveCardStateKey(i));
        }
    }

    /// <summary>
    /// Stays 0 until OpenTheHub has run, so queries by this id belong after that call.
    /// </summary>
    protected long Guest { get; private set; }

    protected void OpenTheHub(int level = 2)
    {
        Guest = MakeGuestOnServer();
        // Written before the client starts, so that it loads the guest with this level already
        // set.
        Write(store => store.Execute("UPDATE players SET level = $level WHERE id = $id;", ("$level", level), ("$id", Guest)));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var entry = GameObject.FindObjectOfType<LobbyBonusEntry>()!;
        Assert.True(Host.Click(entry.BonusSceneButton!.GameObject));
        WaitForTheHub();
    }

    protected void WaitForTheHub()
    {
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<MiniGameController>() is not null, 30);
        Host.Step(3);
    }

    protected void CollectTheFreeTicket()
    {
        Click("CollectTicketButton");
        // Waits for the lock on the free button too, since the ticket count alone does not show
        // that the button can be clicked.
        RunUntil(() => Models.User.TicketCount.Value == 1 && Host.Find("Tile_scratch/FreeGameButton/FreeButtonLock") is { ActiveSelf: false }, 20);
    }

    /// <summary>Clicks a play button of the scratch tile and waits for the scene's controller of that mode.</summary>
    protected T EnterScratch<T>(bool paid)
        where T : ScratchBaseController
    {
        Click(paid ? "Tile_scratch/PaidGameButton" : "Tile_scratch/FreeGameButton");
        // The pattern fails both for a missing controller and for one that is inactive, so the
        // wait ends only with the controller of the chosen mode active.
        RunUntil(() => Host.ActiveSceneName == SceneName.Scratch && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<T>() is { GameObject.ActiveInHierarchy: true }, 30);
        Host.Step(3);
        return GameObject.FindObjectOfType<T>()!;
    }

    /// <summary>
    /// Read from the server's store and not from the client's models, so tests can compare the two.
    /// </summary>
    protected long ServerBalance() => Read(store => store.Player(Guest).Balance);
}
