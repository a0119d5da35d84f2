using SlotClient.Engine.Core;
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Minigames.Coinpusher.Table;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// The coin table's physics in a free game reached from the lobby: the pusher shoves placed coins over the front
/// edge, taps catch some as they fall, the rest of the issued win comes out at the end, and the server credits
/// exactly the win it issued.
/// </summary>
public sealed class CoinTableEndToEndTests : CoinPusherTestBase
{
    public CoinTableEndToEndTests()
        : base("coin-table-e2e-device")
    {
    }

    [Fact]
    public void CoinsArePushedOverTheEdge_CaughtByTaps_AndTheCreditIsTheIssuedWin()
    {
        OpenTheHub(level: 2);
        Click("CollectTicketButton");
        RunUntil(() => Models.User.TicketCount.Value == 1, 20);
        Click("FreeGameButton");
        var game = WaitForTheGame();
        var machine = game.Machine!;
        var data = game.Data!;
        var target = data.TotalWinDesired;
        var serverBefore = ServerBalance();
        Assert.True(target > 0);

        // The resting table: objects placed on the field, none moving before the first tap.
        Assert.NotEmpty(machine.ActiveObjects);
        var placed = machine.ActiveObjects[0];
        var restingAt = placed.Position;
        Host.StepSeconds(1);
        Assert.Equal(restingAt, placed.Position);
        Assert.All(machine.ActiveObjects, o => Assert.Equal(PickableObject.State.Sliding, o.CurrentState));

        Click("PickCoinsPlane");
        Host.StepSeconds(4);
        Assert.True(machine.Pushers[0].IsPushing);
        Assert.True(machine.FellCount > 0, "the pusher shoves objects over the front edge");

        PlayToTheEnd(game);
        var caught = data.TotalObjectsCollected;
        Assert.True(caught > 0, "taps on falling objects caught some");
        Assert.True(machine.LostCount > 0, "what nobody tapped fell into the tray or off the sides");
        Assert.Equal(target, data.CollectedWin);
        Assert.Equal(serverBefore + target, ServerBalance());
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);
    }
}
