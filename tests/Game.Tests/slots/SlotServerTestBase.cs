using SlotClient.Engine.Core;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain "pharaoh" machine's scenes and resources on a client against a real local server, with a guest to log in.</summary>
public abstract class SlotServerTestBase : LocalServerTestBase
{
    protected const string Slot = "pharaoh";

    protected SlotServerTestBase(string deviceHash)
        : this(DefaultOptions().WithPlainServer(Slot), deviceHash)
    {
    }

    protected SlotServerTestBase(LocalServerOptions options, string deviceHash)
        : base(options)
    {
        DeviceHash = deviceHash;
        GlobalSlotMachineState.Reset();
        // The fast game is the player's choice for the whole run; a test before may have left it on.
        SlotBase.IsFastGameActivated = false;
        var balanceObject = new GameObject("Balance");
        balanceObject.AddComponent<BalanceService>();
        EngineObject.DontDestroyOnLoad(balanceObject);
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        PlainMachine.KeepClientPlain(Slot);
        PlainSlotSceneBuilder.RegisterAll(Host.Runtime.Scenes);
    }

    protected string DeviceHash { get; }

    protected SlotBase Machine => SlotBase.Instance!;

    protected override void Cleanup()
    {
        GlobalSlotMachineState.Reset();
        base.Cleanup();
    }

    protected void LogIn() => LogInAsGuest(DeviceHash);

    /// <summary>Asks for the slot's state and starts loading its scene, as the lobby does; no frame has run yet.</summary>
    protected void OpenSlotScene()
    {
        var stateDone = false;
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(Slot), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);
        Host.Runtime.Scenes.LoadScene(Slot);
    }

    /// <summary>Opens the slot's scene and runs it until the machine is there.</summary>
    protected void EnterSlot()
    {
        OpenSlotScene();
        Host.Step(2);
        Assert.NotNull(SlotBase.Instance);
    }
}
