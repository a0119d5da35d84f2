using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain "pharaoh" machine against a local server whose outcomes the test can order.</summary>
public abstract class SlotEventsTestBase : SlotServerTestBase
{
    private protected SlotEventsTestBase(ScriptedSlotGame game, string deviceHash)
        : base(game.Options(), deviceHash)
    {
        Game = game;
        VersionControlModel.SlotsInBuild.Clear();
    }

    private protected ScriptedSlotGame Game { get; }

    protected override void Cleanup()
    {
        VersionControlModel.SlotsInBuild.Clear();
        base.Cleanup();
    }

    protected static bool Showing<T>()
        where T : Singleton<T> => Singleton<T>.Instance is not null;

    /// <summary>A spin played outside the scene wins free spins, as if the player had left the slot right after it.</summary>
    protected void LeaveFreeSpinsInTheState(int count)
    {
        var stateDone = false;
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(Slot), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);
        Game.WinFreeSpinsNext(count);
        var spun = false;
        new SendQueueRequest<SpinRequest>(new SpinRequest(Slot, Models.Slot.Bet.Value, 0), false, true).Finish += () => spun = true;
        RunUntil(() => spun);
    }

    /// <summary>Clicks a named object once its window has grown in, as a player would.</summary>
    protected void Press(string name)
    {
        Host.StepSeconds(0.5);
        Assert.True(Host.Click(name), "could not click " + name);
    }
}
