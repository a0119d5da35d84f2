/*
 * Empties the player's balance behind the client's back, spins, and follows the refusal from the
 * popup to a new session in the lobby. The test writes straight to the store of an in-memory
 * server, so the client's model keeps its old balance until the next log-in. The zero balance at
 * the end shows that the new session took its state from the server.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Connection;

/// <summary>The server refuses a spin: the server-error popup with the server's own message, then a fresh log-in.</summary>
public sealed class ServerErrorEndToEndTests : GameStartupTestBase
{
    public ServerErrorEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "e2e-device-server-error")
    {
    }

    [Fact]
    public void ASpinTheServerRefuses_ShowsTheServerErrorWithItsMessage_AndItsButtonLogsInAgain()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null, 10);
        Host.StepSeconds(1);

        // The coins went elsewhere (another device spent them): the client still believes it can pay for the spin.
        EmptyEveryBalance();
        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject), "the spin button takes a click");
        RunUntil(() => OopsPopup.Instance is { IsActive: true }, 30);
        // The extra frames give a second popup time to appear before the count.
        Host.Step(2);

        Assert.Single(Host.FindAllWithComponent(typeof(OopsPopup)));
        Assert.Null(ReconnectPopup.Instance);
        Assert.Equal("Not enough coins", OopsPopup.Instance!.MessageLabel!.Value);
        Assert.True(Host.Click(OopsPopup.Instance.ReloadButton!.GameObject), "the reload button takes a click");
        RunUntil(() => Host.ActiveSceneName == ConnectionPopupFlow.LoginScene, 20);
        RunUntil(() => Host.ActiveSceneName == ConnectionPopupFlow.LobbyScene && !LoadLevelSystem.IsLoadingActive, 60);
        Assert.Null(OopsPopup.Instance);
        Assert.Equal(0, Models.User.Balance.Value);
    }

    /// <summary>
    /// Without a WHERE clause the update needs no player id, and blocking on the task makes the
    /// write land before the spin is clicked.
    /// </summary>
    private void EmptyEveryBalance() =>
        Task.Run(() => Server.Store.WriteAsync(store => store.Execute("UPDATE players SET balance = 0;"))).GetAwaiter().GetResult();
}
