using SlotClient.Engine.Hosting;
using SlotClient.Game.Slots.Themes.Camelot.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Camelot;

/// <summary>Plays the Camelot siege as a player does, turn by turn, until it is over.</summary>
internal static class CamelotSiegeDriver
{
    /// <summary>One shot: the weapon of the turn, the soldiers at the gates before it, the soldiers hit and their shares in total bets.</summary>
    internal sealed record Turn(TypeSelectCell Weapon, int AtGates, int Hit, List<double> Shares);

    /// <summary>Plays every turn as a player: waits for the aim, taps a soldier (any square for the oil), and reads the shares the soldiers hit show.</summary>
    public static List<Turn> PlayThrough(GameHost host, CamelotBonusGame game, long totalBet)
    {
        var turns = new List<Turn>();
        for (var guard = 0; guard < 60 && !game.IsOver; guard++)
        {
            Assert.True(host.RunUntil(() => (game.State == CamelotGameState.Player && game.CamelotInput!.IsSelect) || game.State == CamelotGameState.Finish, 30), "no aim and no end");
            if (game.State == CamelotGameState.Finish)
            {
                break;
            }

            var enemies = game.EnemyController!;
            var atGates = enemies.GetNumSoldiersNearGates();
            var target = SoldierSquare(enemies);
            var before = game.Sum;
            var shots = game.GameStep;
            Assert.True(host.Click(CamelotBonusSceneBuilder.Name(target.i, target.j)));
            Assert.True(shots + 1 == game.GameStep, $"turn {turns.Count}: the tap on {target} with {game.Weapon} fired nothing; state {game.State}, select {game.CamelotInput!.IsSelect}");
            var shot = game.CamelotInput!.SelectedCoords.Where(c => enemies.HasEnemy(c)).ToList();
            var fallen = shot.Select(c => enemies.At(c.i, c.j)!).ToList();
            Assert.True(host.RunUntil(() => game.Sum > before || game.IsBGFinished, 5), "the shot never landed");
            host.StepSeconds(EnemyEntity.FallenSeconds + 0.2);
            var shares = fallen.Select(f => (double)f.ShownWin / totalBet).ToList();
            Assert.All(fallen, f => Assert.True(f.IsDead));
            Assert.Equal(game.Sum - before, shares.Sum(), 3);
            turns.Add(new Turn(game.Weapon, atGates, fallen.Count, shares));
        }

        return turns;
    }

    public static Coord2 SoldierSquare(EnemyController enemies)
    {
        for (var j = 0; j < 5; j++)
        {
            for (var i = 0; i < 5; i++)
            {
                if (enemies.HasEnemy(i, j))
                {
                    return new Coord2(i, j);
                }
            }
        }

        throw new InvalidOperationException("no soldier on the field");
    }

}
