using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

namespace SlotClient.Game.Slots.Themes.Amorind;

/// <summary>
/// An Amorind reel: a falling-row reel whose speed grows with every free spin up to the sixth (each adds the step
/// times the spins played so far) and goes back to the scene's speed outside free spins.
/// </summary>
public sealed class AmorindReelStripe : RowDropReelStripe
{
    /// <summary>The free spins over which the speed step is spread.</summary>
    public const int MaxCountForAceleration = 14;

    /// <summary>The last free spin that still speeds the reel up.</summary>
    public const int LastAcceleratingSpin = 6;

    private float _speed;
    private float _speedStep;

    /// <summary>The speed the scene gave the reel.</summary>
    public float BaseSpeed => _speed;

    public override void StartSpin(bool invert)
    {
        UpdateSpeedWithAceleration(ModelContainer.Instance?.Slot.FreespinsPlayed ?? 0);
        CurrentSpeed = Speed;
        base.StartSpin(invert);
    }

    /// <summary>In free spins up to the sixth the speed grows by the step times <paramref name="countOfFreeSpins"/>; outside free spins it is the scene's again.</summary>
    public void UpdateSpeedWithAceleration(int countOfFreeSpins)
    {
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            Speed = _speed;
            return;
        }

        if (countOfFreeSpins <= LastAcceleratingSpin)
        {
            Speed += _speedStep * countOfFreeSpins;
        }
    }

    protected override void Start()
    {
        base.Start();
        _speed = Speed;
        _speedStep = Speed * 1.5f / MaxCountForAceleration;
    }
}
