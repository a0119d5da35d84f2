using SlotClient.Engine.Hosting;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Pick;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>Plays a pick bonus game as a player does: taps one item after another until the finish popup shows.</summary>
public static class PickBonusPlayer
{
    /// <summary>Waits for the game, taps its items in <paramref name="order"/> (or left to right) and returns the game once the finish popup shows.</summary>
    public static BonusGame PlayToTheFinish(GameHost host, IReadOnlyList<int>? order = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        Assert.True(host.RunUntil(() => BonusGame.Instance is not null, 60), "the pick bonus game never started");
        var game = BonusGame.Instance!;
        var items = game.ItemGroupList[0].ItemList.Count;
        for (var i = 0; i < items && FinishBgAndFsPopup.Instance is null; i++)
        {
            host.RunUntil(() => game.CurrentState is BonusGameState.IdlingGroup || FinishBgAndFsPopup.Instance is not null, 10);
            if (game.CurrentState is BonusGameState.IdlingGroup)
            {
                Assert.True(host.Click(PickBonusSceneBuilder.ItemName(0, order is null ? i : order[i])));
            }
        }

        Assert.True(host.RunUntil(() => FinishBgAndFsPopup.Instance is not null, 20), "the pick bonus game never finished");
        return game;
    }
}
