using SlotClient.Engine.Core;
using SlotClient.Game.Frame;
using SlotClient.Game.Net;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Slots.Engine;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain "pharaoh" machine against a local server whose outcomes the test can order.</summary>
public abstract class SlotEventsTestBase : LocalServerTestBase
{
    protected const string Slot = "pharaoh";

    private protected SlotEventsTestBase(ScriptedSlotGame game, string deviceHash)
        : base(game.Options())
    {
        Game = game;
        DeviceHash = deviceHash;
        GlobalSlotMachineState.Reset();
        VersionControlModel.SlotsInBuild.Clear();
        var balanceObject = new GameObject("Balance");
        balanceObject.AddComponent<BalanceService>();
        EngineObject.DontDestroyOnLoad(balanceObject);
        SlotResources.RegisterAll(Host.Runtime.Resources);
        PlainSlotSceneBuilder.RegisterAll(Host.Runtime.Scenes);
    }

    private protected ScriptedSlotGame Game { get; }

    protected string DeviceHash { get; }

    protected SlotBase Machine => SlotBase.Instance!;

    protected override void Cleanup()
    {
        GlobalSlotMachineState.Reset();
        VersionControlModel.SlotsInBuild.Clear();
        base.Cleanup();
    }

    protected void LogIn()
    {
        var received = false;
        new ReceptionRequest("1.0.0", LoginType.Guest, DeviceHash).Send(() => received = true);
        RunUntil(() => received);
        var auth = new AuthRequest(DeviceHash, LoginType.Guest, null);
        var authorised = false;
        auth.Send(() => authorised = true);
        RunUntil(() => authorised);
        Assert.True(auth.Success);
    }

    /// <summary>Asks for the slot's state and opens its scene, as the lobby does.</summary>
    protected void EnterSlot()
    {
        var stateDone = false;
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(Slot), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);
        Host.Runtime.Scenes.LoadScene(Slot);
        Host.Step(2);
        Assert.NotNull(SlotBase.Instance);
    }

    protected static bool Showing<T>()
        where T : Singleton<T> => Singleton<T>.Instance is not null;

    /// <summary>Clicks a named object once its window has grown in, as a player would.</summary>
    protected void Press(string name)
    {
        Host.StepSeconds(0.5);
        Assert.True(Host.Click(name), "could not click " + name);
    }
}
