/*
 * Logs the lifecycle hooks of all recorders into one static list, so a test can compare the order
 * of calls across objects. The list outlives a test, so it has to be cleared before the next one
 * relies on it.
 */
using SlotClient.Engine.Core;

namespace SlotClient.Engine.Tests.Core;

/// <summary>Writes every hook it receives into a shared log as "name:Hook".</summary>
public class LifecycleRecorder : Component
{
    public static List<string> Events { get; } = [];

    public Action<LifecycleRecorder>? OnUpdate { get; set; }

    public Action<LifecycleRecorder>? OnAwake { get; set; }

    protected internal override void Awake()
    {
        Events.Add($"{Name}:Awake");
        OnAwake?.Invoke(this);
    }

    protected internal override void OnEnable() => Events.Add($"{Name}:OnEnable");

    protected internal override void Start() => Events.Add($"{Name}:Start");

    protected internal override void Update()
    {
        // Logged before the callback, so entries the callback causes come after this one, and a
        // callback that throws still leaves its trace.
        Events.Add($"{Name}:Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Events.Add($"{Name}:LateUpdate");

    protected internal override void FixedUpdate() => Events.Add($"{Name}:FixedUpdate");

    protected internal override void OnDisable() => Events.Add($"{Name}:OnDisable");

    protected internal override void OnDestroy() => Events.Add($"{Name}:OnDestroy");
}
