using SlotClient.Contracts.Slots;
using SlotClient.Game.Slots.Themes.RichWheels;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.RichWheels;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.RichWheels;

/// <summary>The local server's RichWheels answers as the cars' path finder reads them: every changed cell lies on a car's road, and turn signs send cars sideways.</summary>
public sealed class RWWayServerRoadsTests
{
    [Fact]
    public void EveryTwoStepAnswerOfTheServer_GivesEachWildACarWhoseRoadsCoverExactlyTheChangedCells_AndTurnSignsSendCarsSideways()
    {
        var slot = SlotCatalogue.Get(RichWheelsTheme.SlotName);
        var theme = new RichWheelsThemeGame(keepChance: 1, freeSpinKeepChance: 1, turnChance: 0.5);
        var random = new Random(3);
        int drives = 0, sideways = 0;
        for (var i = 0; i < 3000; i++)
        {
            var session = new SlotSession { LastBet = 100 };
            var spin = theme.Spin(slot, session, 100, random);
            if (spin.Steps.Count < 2)
            {
                continue;
            }

            drives++;
            List<List<int>> first = [.. spin.Steps[0].reels!.Select(r => r.ToList())];
            List<List<int>> second = [.. spin.Steps[1].reels!.Select(r => r.ToList())];
            var way = new RWWay();
            Assert.True(way.CheckPath(first, second));
            var roads = way.GetAllPathes();
            Assert.Equal(way.Wilds.Count, roads.Count);

            // A car drives its reel one way from its wild, so a wholly wild reel may hold cells no car passes; every other changed cell is on a road.
            var driven = roads.SelectMany(r => r).Where(p => p.Reel is >= 1 and <= 5 && p.Icon is >= 1 and <= 3).Select(p => (Reel: p.Reel - 1, Row: 3 - p.Icon)).ToHashSet();
            var changed = Enumerable.Range(0, 5).Where(r => second[r].Any(id => id != ReelIcons.Wild))
                .SelectMany(r => Enumerable.Range(0, 3).Where(y => first[r][y] != second[r][y]).Select(y => (Reel: r, Row: y)));
            Assert.Subset(driven, changed.ToHashSet());
            Assert.All(driven, cell => Assert.Equal(ReelIcons.Wild, second[cell.Reel][cell.Row]));

            // The sign's car reaches the sign and leaves over the side edge it points to.
            var sign = Enumerable.Range(0, 15).Select(c => (Reel: c / 3, Row: c % 3)).Where(c => first[c.Reel][c.Row] is CarRoads.TurnRight or CarRoads.TurnLeft).ToList();
            if (sign.Count == 1)
            {
                var (reel, row) = sign[0];
                var road = Assert.Single(roads, r => r.Peek().Reel == reel + 1).ToList();
                Assert.Contains(new RWWayPoint(reel + 1, 3 - row), road);
                Assert.Equal(new RWWayPoint(first[reel][row] == CarRoads.TurnLeft ? 0 : RWWay.Columns - 1, 3 - row), road[^1]);
                sideways++;
            }
        }

        Assert.True(drives > 300, "too few drives: " + drives);
        Assert.True(sideways > 100, "too few cars turned: " + sideways);
    }
}
