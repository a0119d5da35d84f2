/*
 * Runs the coin table without the lobby or server, in a headless engine stepped by hand. Each test
 * creates the host first, builds a seeded table with Table, and starts the motion with ResumeGame
 * where it needs any. Game data is static, so it is reset before a table is built and again once
 * the test is done with it. RunTable and StepFixed advance the engine by play time and by physics
 * steps.
 */
using System.Numerics;
using SlotClient.Engine.Hosting;
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Minigames.Coinpusher.Table;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>The coin table's world alone in a headless engine: its run repeats exactly from a seed, and a stray tap's picker goes away.</summary>
public sealed class CoinTablePhysicsTests
{
    private const long Target = 10_000;

    [Fact]
    public void FromOneSeed_TheTableRunsTheSameEveryTime_AndObjectsAreShovedOverTheEdge()
    {
        var first = RunTable(seed: 11, seconds: 8, out var fellFirst);
        var second = RunTable(seed: 11, seconds: 8, out var fellSecond);
        var other = RunTable(seed: 12, seconds: 8, out _);

        Assert.True(fellFirst > 0, "the pusher shoves objects over the front edge");
        Assert.Equal(fellFirst, fellSecond);
        // Positions are compared exactly and in table order, so a random draw outside the seed or
        // a changed update order breaks this. The run with seed 12 shows that the seed really has
        // an effect.
        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void ATapFarFromAnythingFalling_DropsAPickerThatCatchesNothing_AndGoesAfterItsCycle()
    {
        using var host = GameHost.CreateHeadless();
        var (machine, data) = Table(seed: 3);
        host.Step(2);
        // The tap is given in canvas coordinates, hence the conversion from a table point 0.2
        // above the bottom of the pick area. The table was never resumed, so there is nothing for
        // the picker to catch.
        Assert.True(machine.AddCoinPicker(CoinTableLayout.ToCanvas(new Vector2(0f, CoinTableLayout.PickBottom + 0.2f))));
        var picker = host.Find("CoinPicker")!;
        Assert.True(picker.ActiveSelf);

        StepFixed(host, CoinDoserMachine3d.PickerCycle + 2);
        Assert.False(picker.ActiveSelf);
        Assert.Equal(0, data.CollectedWin);
        GameData.Reset();
    }

    [Fact]
    public void ABoosterOfTheX10Kind_CarriesItsMultiplier_AndCoinsCarryNone()
    {
        using var host = GameHost.CreateHeadless();
        var (machine, _) = Table(seed: 5, x10Boosters: 2);
        machine.ResumeGame();
        // Without this wait the loop below could pass with no booster on the table.
        Assert.True(host.RunUntil(() => Any(machine, PickableType.Booster), 10), "the plan's boosters are placed");

        for (var i = 0; i < machine.ActiveObjects.Count; i++)
        {
            var item = machine.ActiveObjects[i];
            Assert.Equal(item.Type == PickableType.Booster ? BoosterType.X10 : BoosterType.None, item.BoosterType);
        }

        GameData.Reset();
    }

    [Fact]
    public void ThePushersTwoMotions_EachAnnounceTheirPushes_TheSurgeStartingAtADrawnPointOfItsCycle()
    {
        var offsets = new List<float>();
        foreach (var seed in new[] { 21, 22 })
        {
            using var host = GameHost.CreateHeadless();
            var (machine, _) = Table(seed);
            var pusher = machine.Pushers[0];
            var pushes = 0;
            // Subscribed before ResumeGame so that the first push is counted too.
            pusher.OnStartPush += () => pushes++;
            machine.ResumeGame();
            offsets.Add(pusher.SurgeCycleOffset);
            Assert.InRange(pusher.SurgeCycleOffset, 0f, 1f);

            // Twelve seconds: the stroke (1.3 to 3.25 s a push) and the surge (2.6 to 6.5 s) both come round several times.
            var front = float.MaxValue;
            var back = float.MinValue;
            for (var step = 0; step < 12 * 60; step++)
            {
                host.Step();
                front = MathF.Min(front, pusher.FrontFace);
                back = MathF.Max(back, pusher.FrontFace);
                // The stroke's speed is held to its range only after a first push has been
                // announced.
                if (pushes > 0)
                {
                    Assert.InRange(pusher.Speeds.Stroke, 0.4f, 1f);
                }

                // The periods follow from the speeds as 1.3 s divided by speed: 0.5 gives 2.6 s
                // and 0.2 gives 6.5 s.
                Assert.InRange(pusher.Speeds.Surge, 0.2f, 0.5f);
            }

            // Both motions raise the same event, so this is their sum. At their slowest they would
            // give about 12 / 3.25 + 12 / 6.5 = 5.5 pushes, so the lower bound rests on what these
            // two seeds draw.
            Assert.InRange(pushes, 9, 16);
            // Forward is the smaller coordinate, so the lowest front face seen is the furthest
            // reach.
            Assert.True(back - front > 0.5f * (CoinTableLayout.PusherBack - CoinTableLayout.PusherForward), "the bar sweeps most of its way");
            GameData.Reset();
        }

        Assert.NotEqual(offsets[0], offsets[1]);
    }

    private static bool Any(CoinDoserMachine3d machine, PickableType type)
    {
        for (var i = 0; i < machine.ActiveObjects.Count; i++)
        {
            if (machine.ActiveObjects[i].Type == type)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Builds a table ready to resume. The data and the seed are assigned before SetUp, and the
    /// fifth booster count is the X10 kind.
    /// </summary>
    private static (CoinDoserMachine3d Machine, GameData Data) Table(int seed, int x10Boosters = 0)
    {
        GameData.Reset();
        var data = new GameData();
        data.GameReset(GamePhase.Init, Target, [0, 0, 0, 0, x10Boosters]);
        var machine = CoinDoserTableBuilder.Build(null);
        machine.GameData = data;
        machine.TableSeed = seed;
        machine.SetUp();
        return (machine, data);
    }

    // Where every object stands after a fixed time of play, in the table's order.
    private static List<Vector2> RunTable(int seed, double seconds, out int fell)
    {
        // The host is disposed on return, so the positions are copied into a list of their own.
        using var host = GameHost.CreateHeadless();
        var (machine, _) = Table(seed);
        machine.ResumeGame();
        host.StepSeconds(seconds);
        fell = machine.FellCount;
        var positions = new List<Vector2>(machine.ActiveObjects.Count);
        for (var i = 0; i < machine.ActiveObjects.Count; i++)
        {
            positions.Add(machine.ActiveObjects[i].Position);
        }

        GameData.Reset();
        return positions;
    }

    /// <summary>
    /// Counts physics steps by FixedTime, not by calls to Step, since a frame need not hold exactly
    /// one fixed step. The small allowance absorbs rounding: a sum ending a hair below the goal
    /// would otherwise cost one more frame.
    /// </summary>
    private static void StepFixed(GameHost host, int steps)
    {
        var time = host.Runtime.Time;
        var target = time.FixedTime + (steps * time.FixedDeltaTime) - 1e-6;
        while (time.FixedTime < target)
        {
            host.Step();
        }
    }
}
