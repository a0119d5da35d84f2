/*
 * Starts the game against a server with UpdateMode 2 and closes the update popup. The test calls
 * GameStartup.Start itself, since this run has to end on the login scene and not in the lobby.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>A local server that requires an update: closing the update popup opens the store and the log-in stops there.</summary>
public sealed class ForcedUpdatePopupEndToEndTests : GameStartupTestBase
{
    public ForcedUpdatePopupEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, UpdateMode = 2 }, "e2e-device-forced-update")
    {
    }

    [Fact]
    public void AForcedUpdate_CannotBePassed_ClosingThePopupOpensTheStoreAndStaysOnTheLogin()
    {
        GameStartup.Start(Host.Runtime);
        RunUntil(() => NewUpdatePopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);

        Assert.True(Host.Click(NewUpdatePopup.Instance!.CloseButton!.GameObject));
        RunUntil(() => !EngineObject.IsAlive(NewUpdatePopup.Instance), 10);
        // Gives a log-in that went on regardless time to leave the login scene.
        Host.StepSeconds(3);

        // Comparing the whole list also rules out a second opening of the store.
        Assert.Equal([ModelContainer.Instance!.Static.GetStoreLink()], Platform.Urls.Opened);
        Assert.Equal(SceneName.LoginPage, Host.ActiveSceneName);
    }
}
