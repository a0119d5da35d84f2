namespace SlotClient.Engine.Animation;

/// <summary>One compiled layer: states by index, the default state and the any-state transitions.</summary>
internal sealed class LayerPlan
{
    public required string Name { get; init; }

    public required float DefaultWeight { get; init; }

    public required StatePlan[] States { get; init; }

    /// <summary>Index of the starting state; -1 for a layer without states.</summary>
    public required int DefaultState { get; init; }

    public required TransitionPlan[] AnyState { get; init; }

    public required GroupPlan[] Groups { get; init; }

    /// <summary>State index by short-name hash and by full-path hash.</summary>
    public required Dictionary<int, int> StateByHash { get; init; }
}
