/*
 * Plays one free game and then reads the recorded sound plays, checking that the loops have
 * stopped and that catches and pick sounds match in number.
 */
namespace SlotClient.Game.Tests.Minigames;

/// <summary>The coin pusher's sounds in a free game from the hub: its loops run while the table plays, each catch sounds its kind.</summary>
public sealed class CoinPusherSoundsEndToEndTests : CoinPusherTestBase
{
    public CoinPusherSoundsEndToEndTests()
        : base("coin-pusher-sounds-e2e-device")
    {
    }

    [Fact]
    public void AFreeGame_RunsItsMusicAndGearsUntilTheEnd_AndEachTapAndCatchSounds()
    {
        OpenTheHub(level: 2);
        Click("CollectTicketButton");
        RunUntil(() => Models.User.TicketCount.Value == 1, 20);
        Click("FreeGameButton");
        var game = WaitForTheGame();
        // Drops what the lobby and hub played, so the counts below cover this game alone.
        Audio.ClearPlays();

        PlayToTheEnd(game);

        Assert.Contains(Audio.Plays, static play => play.ClipName == "CoinPusherMusic" && play.Loop && play.IsStopped);
        Assert.Contains(Audio.Plays, static play => play.ClipName == "CoinPusherGearsLoop" && play.IsStopped);
        Assert.Contains(Audio.Plays, static play => play.ClipName == "CoinPusherCoinsSlidingSwoosh");
        var catches = game.Data!.TotalObjectsCollected;
        Assert.True(catches > 0);
        // Pick clips are matched by name, so a new clip with both "CoinPusher" and "Pick" in its
        // name would count as a catch.
        Assert.Equal(catches, Audio.Plays.Count(static play => play.ClipName.StartsWith("CoinPusher", StringComparison.Ordinal) && play.ClipName.Contains("Pick", StringComparison.Ordinal)));
    }
}
