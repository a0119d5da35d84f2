using R3;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>The fruit machine's cabinet: its animator follows the free-spin state ("FreeSpins" on while they run).</summary>
public sealed class ClassicMachine : Component
{
    /// <summary>The cabinet animator's bool.</summary>
    public const string FreeSpinsParameter = "FreeSpins";

    private readonly Action<bool> _onFreeSpins;
    private IDisposable? _subscription;

    public ClassicMachine() => _onFreeSpins = SetFreeSpinActivate;

    public Animator? MachineAnimator { get; set; }

    /// <summary>Sets the cabinet's free-spin look on or off.</summary>
    public void SetFreeSpinActivate(bool active) => MachineAnimator?.SetBool(FreeSpinsParameter, active);

    protected override void Start() => _subscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(_onFreeSpins);

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        _subscription = null;
        MachineAnimator = null;
    }
}
