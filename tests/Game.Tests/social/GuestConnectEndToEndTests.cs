/*
 * Drives a guest through connecting a social account and checks both the client's models and the
 * server's player rows. The guest's level and balance are first raised directly in the store, so
 * his progress can be told apart from the social player's. When the account has no player the
 * guest's row is turned into the social one; when it has one, a popup holds the login until a side
 * is picked. Row and SocialPlayer read the store to show which player owns the account afterwards.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Social;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Social;

/// <summary>
/// A guest who connects his social account keeps what he has: an account without a player takes the guest's, and an
/// account with one lets the player choose which to keep, with nothing changed before the choice.
/// </summary>
public sealed class GuestConnectEndToEndTests : GameStartupTestBase
{
    private const string Maria = "1000000000002";

    public GuestConnectEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 3, NetworkTestControls = true }, "guest-connect-device")
    {
    }

    [Fact]
    public void AnAccountWithoutAPlayer_TakesTheGuestsPlayer_WithHisCoinsAndLevel()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        // The id is taken before connecting, because the test turns on the same player surviving
        // the change of login.
        var guest = Models.User.UserId.Value;
        RaiseOnServer(guest, level: 6, balance: 123_456);

        SocialConnect.ConnectFromAGreetedLobby(Host);

        Assert.Equal(guest, Models.User.UserId.Value);
        Assert.Equal(6, Models.User.Level.Value);
        Assert.Equal(123_456, Models.User.Balance.Value);
        // The row keeps its id but changes its login kind, and its hash column now holds the
        // social account's id.
        Assert.Equal(("fb", "1000000000001"), Row(guest));
    }

    [Theory]
    [InlineData(ConnectChoice.KeepGuest)]
    [InlineData(ConnectChoice.KeepSocial)]
    public void AnAccountWithAPlayer_ChangesNothing_UntilThePlayerChoosesWhichToKeep(string keep)
    {
        StandInNetwork.LogInAs(Server, (Dictionary<string, string>)Host.Runtime.Options.Settings, Maria);
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        var guest = Models.User.UserId.Value;
        RaiseOnServer(guest, level: 6, balance: 123_456);

        Assert.True(Host.Click("CenterContent/FacebookButton/Button"));
        RunUntil(() => FacebookConnectBigPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.True(Host.Click("FacebookConnectBigPopup/Window/Content/ConnectButton"));
        RunUntil(() => ConnectChoicePopup.Instance is { IsActive: true }, 60);
        Host.Step(30);

        // Both players as they were, each on its own side of the popup.
        var social = SocialPlayer();
        Assert.Equal(("guest", Row(guest).Hash), Row(guest));
        Assert.Contains("LEVEL 6", Host.ReadLabel("ConnectChoicePopup/Window/Content/GuestSide/GuestText"), StringComparison.Ordinal);
        Assert.Contains("123,456", Host.ReadLabel("ConnectChoicePopup/Window/Content/GuestSide/GuestText"), StringComparison.Ordinal);
        Assert.Contains("LEVEL 30", Host.ReadLabel("ConnectChoicePopup/Window/Content/SocialSide/SocialText"), StringComparison.Ordinal);
        // Time passes with no choice made. Still being on the login page shows that the login
        // waits for the player and does not pick a side by itself.
        Host.StepSeconds(3);
        Assert.Equal(SceneName.LoginPage, Host.ActiveSceneName);

        Assert.True(Host.Click(keep == ConnectChoice.KeepGuest ? "KeepGuestButton" : "KeepSocialButton"));
        // The scene name alone is not enough: loading must be over, the social elements available
        // and a social user with a real id in the model before the checks below read it.
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive
            && FacebookSystem.IsFbElementAvailable() && Models.User is { LoginType: LoginType.Fb, UserId.Value: > 0 }, 60);

        if (keep == ConnectChoice.KeepGuest)
        {
            Assert.Equal(guest, Models.User.UserId.Value);
            Assert.Equal(123_456, Models.User.Balance.Value);
            Assert.Equal(("fb", Maria), Row(guest));
            // An account belongs to one player at a time, so when the guest takes it the former
            // social player's row stays but is marked as released.
            Assert.Equal("fb_released", Row(social).Kind);
        }
        else
        {
            Assert.Equal(social, Models.User.UserId.Value);
            Assert.Equal(30, Models.User.Level.Value);
            // Keeping the social player leaves the guest's row as a guest, so his progress is not
            // merged into the other player or deleted.
            Assert.Equal("guest", Row(guest).Kind);
            Assert.Equal(("fb", Maria), Row(social));
        }
    }

    /// <summary>
    /// Writes straight to the store, past the client, and blocks until the write is done so that
    /// the next step sees it. The returned 0 only satisfies the callback's need for a result.
    /// </summary>
    private void RaiseOnServer(long player, int level, long balance) => Server.Store.WriteAsync(store =>
    {
        store.Execute("UPDATE players SET level = $level, balance = $balance WHERE id = $id;", ("$level", level), ("$balance", balance), ("$id", player));
        return 0;
    }).GetAwaiter().GetResult();

    /// <summary>
    /// Returns the login kind and the hash column in the order of the SELECT. The player must
    /// exist, or the assertion on Read fails before any column is read.
    /// </summary>
    private (string Kind, string Hash) Row(long player) => Server.Store.Read(store =>
    {
        using var reader = store.Query("SELECT login_kind, device_hash FROM players WHERE id = $id;", ("$id", player));
        Assert.True(reader.Read());
        return (reader.GetString(0), reader.GetString(1));
    });

    /// <summary>
    /// Finds the player by account id and not by a fixed row id. For social players device_hash
    /// holds that account id, which is why Maria's constant serves as the key.
    /// </summary>
    private long SocialPlayer() => Server.Store.Read(store =>
        (long)store.Scalar("SELECT id FROM players WHERE login_kind = 'fb' AND device_hash = $hash;", ("$hash", Maria))!);
}
