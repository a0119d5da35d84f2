/*
 * Plays the hourly bonus through the started game against a local in-memory server, from entering
 * the lobby to the last coin landing. The test first checks that the coin path is anchored at the
 * bonus and at the top panel's coin, then clicks the bonus and follows the path's flying and
 * arrived counts. It ends when the coins are in and the cached balance has caught up with the real
 * one.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The hourly bonus collected in the started lobby: its coins fly from the bonus into the top panel's coin.</summary>
public sealed class RegularBonusCoinsFlyEndToEndTests : GameStartupTestBase
{
    public RegularBonusCoinsFlyEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "regular-bonus-fly-e2e-device")
    {
    }

    [Fact]
    public void ACollect_FliesTwentyCoinsFromTheBonusIntoTheBalancesCoin_AndTheShownBalanceFollows()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        Host.StepSeconds(1);
        var regular = Host.FindComponent<RegularBonus>()!;
        var path = regular.CoinsFly!.GetPath()!;
        var coin = TopPanelGui.Instance!.CoinObject!;
        // The path ends on the coin object's first child when it has one, otherwise on the coin
        // object itself, so the expected anchor is picked the same way.
        var end = coin.Transform.ChildCount > 0 ? coin.Transform.GetChild(0).GameObject : coin;
        Assert.Same(regular.CoinsFly.GameObject, path.Waypoints[0].AnchorObject);
        Assert.Same(end, path.Waypoints[^1].AnchorObject);

        RunUntil(() => regular.IsReadyShown && regular.BonusButton!.Interactable, 10);
        Assert.True(Host.Click(regular.BonusButton!.GameObject));
        RunUntil(() => path.FlyingCount > 0, 10);
        var start = Flat(regular.Transform.Position);
        var target = Flat(end.Transform.Position);
        // Adds both counts because early coins may land while later ones are still being launched;
        // the flying count alone need not reach the total.
        RunUntil(() => path.FlyingCount + path.ArrivedCount == RegularBonus.FlyingCoins, 2);

        // Half-way the swarm is spread between the bonus and the balance, drawn as coins.
        Host.StepSeconds(0.4);
        var between = 0;
        foreach (var flying in path.GetComponentsInChildren<FlyingCoin>())
        {
            var at = Flat(flying.Transform.Position);
            // A coin counts as under way only when it is active and more than 40 units from both
            // ends, which leaves out those just launched or about to land.
            if (flying.GameObject.ActiveInHierarchy && Vector2.Distance(at, start) > 40f && Vector2.Distance(at, target) > 40f)
            {
                between++;
            }
        }

        Assert.True(between > 0, "coins are on their way");
        RunUntil(() => path.ArrivedCount == RegularBonus.FlyingCoins && Models.User.CachedBalance.Value == Models.User.Balance.Value, 6);
        Assert.Equal(0, path.FlyingCount);
    }

    /// <summary>
    /// Drops Z so that distances are measured in the screen plane, whatever depth the objects have.
    /// </summary>
    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
