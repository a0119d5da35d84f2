/*
 * Starts the game into the lobby, clears the greetings and collects the hourly bonus, then checks
 * from the recorded plays that the coin clip was started while the lobby's track was neither
 * swapped nor started again.
 */
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The lobby's sounds in the started game: the hourly bonus's coins chink as they fly.</summary>
public sealed class LobbySoundsEndToEndTests : GameStartupTestBase
{
    public LobbySoundsEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "lobby-sounds-e2e-device")
    {
    }

    [Fact]
    public void CollectingTheHourlyBonusPlaysItsCoins_WhileTheLobbyTrackPlaysOn()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        Host.StepSeconds(1);
        var player = CommonMusicController.Instance!;
        var track = player.Clip;
        // A baseline rather than a fixed number: however often the track was started up to here,
        // the count must be the same after the collect.
        var lobbyTrackStarts = Audio.Plays.Count(play => play.ClipName == track!.Name);
        Assert.NotNull(LobbySoundController.Instance);

        var regular = Host.FindComponent<RegularBonus>()!;
        RunUntil(() => regular.IsReadyShown && regular.BonusButton!.Interactable, 10);
        Assert.True(Host.Click(regular.BonusButton!.GameObject));
        RunUntil(() => Audio.Plays.Any(play => play.ClipName == "HourlyBonusCoins"), 10);

        Assert.Same(track, player.Clip);
        Assert.Equal(lobbyTrackStarts, Audio.Plays.Count(play => play.ClipName == track!.Name));
    }
}
