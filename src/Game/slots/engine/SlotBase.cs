using SlotClient.Engine.Core;

namespace SlotClient.Game.Slots.Engine;

/// <summary>The slot machine controller of a slot scene; <see cref="Instance"/> is absent outside slot scenes.</summary>
public class SlotBase : Component
{
    private static SlotBase? _instance;

    /// <summary>The live slot of the current scene, or null.</summary>
    public static SlotBase? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>The current spin has been presented completely.</summary>
    public bool IsSpinOver { get; set; } = true;

    /// <summary>No free spins are left; set by the slot model after every answer.</summary>
    public bool IsScatterOver { get; set; }

    /// <summary>Free spins are left; set by the slot model after every answer.</summary>
    public bool isScatter { get; set; }

    protected override void Awake() => _instance = this;
}
