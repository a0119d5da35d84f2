using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Minigames.Hub;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// A launch of a mini-game while its first launch still waits for the info answer is refused: the game opens as the
/// first launch asked, once, and the busy overlay goes away. (The hub's buttons lock after a click; the guard stands
/// behind them for any other caller.)
/// </summary>
public sealed class MiniGameLaunchGuardEndToEndTests : CoinPusherTestBase
{
    public MiniGameLaunchGuardEndToEndTests()
        : base("launch-guard-device")
    {
    }

    [Fact]
    public void APaidLaunchWhileAFreeOneIsPending_IsRefused_TheFreeGameOpens_AndTheOverlayGoesAway()
    {
        OpenTheHub(level: 2);
        Click("CollectTicketButton");
        RunUntil(() => Models.User.TicketCount.Value == 1, 20);
        var launcher = GameObject.FindObjectOfType<MiniGameController>()!.Launcher!;

        launcher.Launch(false);
        Assert.True(LaunchCoindoser.IsPending);
        launcher.Launch(true);

        var game = WaitForTheGame();
        RunUntil(() => !LaunchCoindoser.IsPending && GreenPreloader.Instance is null, 10);
        Assert.Equal(MiniGameType.Free, game.Data!.ActualMiniGameType);
        Assert.False(MiniGameStorage.IsPaidGame());
        Assert.Equal(SceneName.CoinDoser, Host.ActiveSceneName);
    }
}
