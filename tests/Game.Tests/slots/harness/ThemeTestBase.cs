using SlotClient.Contracts.Slots;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Tests.Frame;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>
/// A themed slot scene built in code through the real scene builder, with the game-event queue and the models, and
/// answers fed as the request layer feeds them. Assertions read cells, locked cells and the queue.
/// </summary>
public abstract class ThemeTestBase : FrameTestBase
{
    /// <summary>Seed of the engine's random source, so fillers, shuffles and decoys replay.</summary>
    public const int Seed = 20_240_601;

    protected ThemeTestBase(SlotThemeDefinition theme)
        : base(new EngineOptions { DataDirectory = GameHost.CreateTempDataDirectory(), Seed = Seed })
    {
        ArgumentNullException.ThrowIfNull(theme);
        Models = new GameObject("Models").AddComponent<ModelContainer>();
        GlobalSlotMachineState.Reset();
        SlotBase.IsFastGameActivated = false;
        SlotThemeRegistry.Register(theme);
        ThemeName = theme.SlotName;
        new GameObject("GameEventsSystem").AddComponent<GameEventsSystem>();
        EngineRuntime.Current.Resources.RegisterText("Reels/" + theme.SlotName, ReelStripSet.For(theme.SlotName).ToJsonString());
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        Slot = PlainSlotSceneBuilder.Build(theme.SlotName);
        Host.Step(2);
        Group = Slot.ReelGroup!;
        Drawer = Slot.Drawer!;
    }

    protected string ThemeName { get; }

    protected ModelContainer Models { get; }

    protected SlotBase Slot { get; }

    protected ReelGroup Group { get; }

    protected GraphicsDrawerBase Drawer { get; }

    /// <summary>The reel at an index as the theme's reel kind.</summary>
    protected T Reel<T>(int index)
        where T : ReelStripe => (T)Group.ReelStripes[index];

    /// <summary>The visible cell of a reel at a row counted from 0 at the top.</summary>
    protected Icon Cell(int reel, int row)
    {
        var stripe = Group.ReelStripes[reel];
        return stripe.Icons[stripe.IconsOffset + 2 - row];
    }

    /// <summary>Shows a grid at rest: reel first, each reel top row first.</summary>
    protected void ShowGrid(int[][] grid)
    {
        for (var r = 0; r < grid.Length; r++)
        {
            Group.ReelStripes[r].ShowIcons(grid[r][2], grid[r][1], grid[r][0]);
        }
    }

    /// <summary>Runs frames for this many seconds of unscaled time with the scaled clock running at <paramref name="timeScale"/>.</summary>
    protected void StepScaled(double seconds, float timeScale)
    {
        var before = Time.TimeScale;
        Time.TimeScale = timeScale;
        try
        {
            Host.StepSeconds(seconds);
        }
        finally
        {
            Time.TimeScale = before;
        }
    }

    /// <summary>Parses the data members as a whole answer and hands it to the models, as the request layer does.</summary>
    protected bool Feed(string dataMembers) =>
        Models.UpdateModel(ServerAnswer.Parse("{\"success\": true, \"message\": \"\", \"time\": 1767268800, \"data\": {" + dataMembers + "}}"));

    /// <summary>Feeds a spin answer: its steps (each reels from the left, rows from the top) and an optional mechanics record.</summary>
    protected void FeedSpin(string stepsJson, string? mechanicsJson = null) =>
        Assert.True(Feed("\"slot\": {\"spinSteps\": " + stepsJson + (mechanicsJson is null ? string.Empty : ", \"state\": {\"mechanics\": " + mechanicsJson + "}") + "}"));

    /// <summary>Queues a game event and runs frames until the queue is idle again (bounded).</summary>
    protected void RunEvent(GameEvent gameEvent)
    {
        GameEventsSystem.AddEvent(gameEvent);
        RunQueue();
    }

    /// <summary>Runs frames until the global queue has nothing left (bounded, so a stuck event fails the test).</summary>
    protected void RunQueue(int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            Host.Step();
            var queue = GameEventsSystem.Instance!.Get();
            if (queue.Events.Count == 0 && queue.CurrentEvent is DefaultGameEvent)
            {
                Host.Step();
                return;
            }
        }

        Assert.Fail("the game-event queue did not come to rest");
    }

    /// <summary>How many events of a kind wait on the global queue, the current one included.</summary>
    protected static int QueuedEvents<T>()
        where T : GameEvent
    {
        var queue = GameEventsSystem.Instance!.Get();
        var count = queue.CurrentEvent is T ? 1 : 0;
        foreach (var queued in queue.Events)
        {
            count += queued is T ? 1 : 0;
        }

        return count;
    }

    /// <summary>The popup or notification of a kind is on screen.</summary>
    protected static bool Showing<T>()
        where T : Singleton<T> => Singleton<T>.Instance is not null;

    protected override void Cleanup()
    {
        SlotThemeRegistry.Unregister(ThemeName);
        GlobalSlotMachineState.Reset();
    }
}
