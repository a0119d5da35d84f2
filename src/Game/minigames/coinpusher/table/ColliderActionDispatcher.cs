using SlotClient.Engine.Physics;

namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>
/// Turns the trigger contacts of its object's colliders into callbacks the table listens to, and counts an optional
/// cycle of physics steps (a tap picker lives for one cycle).
/// </summary>
public sealed class ColliderActionDispatcher : Component, ITriggerHandler2D
{
    private int _currentCycleState = -1;
    private bool _noTrigger = true;

    /// <summary>Length of the cycle in physics steps; −1 for none.</summary>
    public int CyclePhase { get; set; } = -1;

    public event Action<ColliderActionDispatcher, Collider2D?, TriggerType>? OnEnter;

    public event Action<ColliderActionDispatcher, Collider2D?, TriggerType>? OnExit;

    public event Action<ColliderActionDispatcher, Collider2D?, TriggerType>? OnMiss;

    public event Action<ColliderActionDispatcher, Collider2D?, TriggerType>? OnNewCycle;

    /// <summary>Starts the cycle again, as when the object is placed anew.</summary>
    public void Restart()
    {
        _currentCycleState = CyclePhase;
        _noTrigger = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        _noTrigger = false;
        OnEnter?.Invoke(this, other, TriggerType.Enter);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        _noTrigger = false;
        OnExit?.Invoke(this, other, TriggerType.Exit);
    }

    protected override void Start() => _currentCycleState = CyclePhase;

    protected override void FixedUpdate()
    {
        if (_noTrigger)
        {
            OnMiss?.Invoke(this, null, TriggerType.None);
        }

        _noTrigger = true;
        if (_currentCycleState == 0)
        {
            _currentCycleState = CyclePhase;
            OnNewCycle?.Invoke(this, null, TriggerType.NewCycle);
        }
        else if (_currentCycleState > 0)
        {
            _currentCycleState--;
        }
    }
}
