/*
 * Starts the client against an in-memory server whose options offer an update, and follows the
 * popup on the login page. The update button must open the store link without closing the popup,
 * because the same popup's close button is then what lets the login go on to the lobby.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>A local server set to offer an update: the login shows the update popup, whose button opens the store page.</summary>
public sealed class UpdatePopupEndToEndTests : GameStartupTestBase
{
    public UpdatePopupEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, UpdateMode = 1 }, "e2e-device-update")
    {
    }

    [Fact]
    public void AnOptionalUpdate_ShowsThePopup_ItsButtonOpensTheStore_AndClosingItGoesOnToTheLobby()
    {
        GameStartup.Start(Host.Runtime);
        RunUntil(() => NewUpdatePopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        // The popup holds the start-up on the login page; the lobby is reached only after the
        // close below.
        Assert.Equal(SceneName.LoginPage, Host.ActiveSceneName);

        Assert.True(Host.Click("UpdateButton"), "the update button takes a click");
        Assert.Equal([ModelContainer.Instance!.Static.GetStoreLink()], Platform.Urls.Opened);

        Assert.True(Host.Click(NewUpdatePopup.Instance!.CloseButton!.GameObject));
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive && !EngineObject.IsAlive(NewUpdatePopup.Instance), 60);
    }
}
