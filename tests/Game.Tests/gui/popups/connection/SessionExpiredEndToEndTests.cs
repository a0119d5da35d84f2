/*
 * Deletes the sessions on the server while the player sits in a slot, so the next spin arrives
 * with a token the server no longer knows. The user id is read before that and compared after the
 * new log-in, since the new session must belong to the same player.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Connection;

/// <summary>The server forgets the session mid-game (the player logged in elsewhere): the reload popup, then a fresh log-in.</summary>
public sealed class SessionExpiredEndToEndTests : GameStartupTestBase
{
    public SessionExpiredEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "e2e-device-session-expired")
    {
    }

    [Fact]
    public void ASpinWithARevokedToken_ShowsTheSessionExpiredPopup_NotTheServerError_AndItsButtonLogsInAgain()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        var player = Models.User.UserId.Value;
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null, 10);
        Host.StepSeconds(1);
        RevokeEverySession();

        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject), "the spin button takes a click");
        RunUntil(() => SessionExpiredPopup.Instance is { IsActive: true }, 30);
        Host.Step(2);
        Assert.Single(Host.FindAllWithComponent(typeof(SessionExpiredPopup)));
        // A refused spin for lack of coins brings up OopsPopup, so its absence shows that an
        // expired session is told apart from such a refusal.
        Assert.Null(OopsPopup.Instance);

        // Held in a local so that the click and the IsClicked check concern the same popup object.
        var popup = SessionExpiredPopup.Instance!;
        Assert.True(Host.Click("ReloadButton"), "the reload button takes a click");
        Assert.True(popup.IsClicked);
        RunUntil(() => Host.ActiveSceneName == ConnectionPopupFlow.LoginScene, 20);
        RunUntil(() => Host.ActiveSceneName == ConnectionPopupFlow.LobbyScene && !LoadLevelSystem.IsLoadingActive, 60);
        // Only session rows were deleted, so the player's record is still there to log in to.
        Assert.Equal(player, Models.User.UserId.Value);
        Assert.Null(SessionExpiredPopup.Instance);
    }

    // What another log-in of the same player does to this one: the server forgets its token.
    private void RevokeEverySession() =>
        Task.Run(() => Server.Store.WriteAsync(store => store.Execute("DELETE FROM sessions;"))).GetAwaiter().GetResult();
}
