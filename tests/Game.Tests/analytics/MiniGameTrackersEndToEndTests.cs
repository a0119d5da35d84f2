/*
 * Plays one free coin-pusher game from the bonus scene to its end and back, then compares the
 * recorded events under two prefixes with one exact, ordered list. Between the clicks the test
 * waits on game state, such as the ticket count, the balance or the active scene, so that the next
 * button is met on a ready screen. The statistics event is compared by name there, because its
 * numbers depend on the play, and its fields are then checked apart against the finished game's
 * data.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Tests.Minigames;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// The bonus scene's buttons and a free coin-pusher game reach the recording sinks in the order the player met them:
/// the ticket collected, the tile's free button, the game's start and its statistics, collect and Back.
/// </summary>
public sealed class MiniGameTrackersEndToEndTests : CoinPusherTestBase
{
    public MiniGameTrackersEndToEndTests()
        : base("minigame-trackers-device")
    {
    }

    [Fact]
    public void AFreeCoinPusherGame_IsReportedFromTheHubToTheBackButton()
    {
        OpenTheHub(level: 2);
        Click("CollectTicketButton");
        RunUntil(() => Models.User.TicketCount.Value == 1, 20);
        Host.Step(3);
        Click("FreeGameButton");
        var game = WaitForTheGame();
        PlayToTheEnd(game);
        Click("CollectButton");
        // Back is pressed only once the cached balance has caught up with the balance, so the
        // collect is through before the scene changes.
        RunUntil(() => Models.User.CachedBalance.Value == Models.User.Balance.Value, 10);
        Click("BackButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);

        Assert.Equal(
            [
                "bonusscene:click:collectticket {}",
                "bonusscene:click:coindoserfree {}",
                "coindoser:begin {\"machine_type\":\"Free\",\"minigame_type\":\"Free\"}",
                "coindoser:game_stats",
                "coindoser:button_click {\"button_name\":\"collect\"}",
                "coindoser:button_click {\"button_name\":\"back\"}",
            ],
            AnalyticsLines.Events("bonusscene:", "coindoser:").ConvertAll(static e => e.StartsWith("coindoser:game_stats ", StringComparison.Ordinal) ? "coindoser:game_stats" : e));
        var stats = AnalyticsLines.Parameters("coindoser:game_stats");
        Assert.Equal(game.Data!.CollectedWin, (long)stats["winCollected"]!);
        Assert.True((long)stats["clicks"]! > 0);
        Assert.Equal("Free", (string)stats["machine_type"]!);
        Assert.Equal("Free", (string)stats["minigame_type"]!);
    }
}
