/*
 * Holds the compiled, init-only settings of one transition, which a StatePlan lists in its
 * Transitions array; every property is required, so an instance can't be built half-filled.
 */
namespace SlotClient.Engine.Animation;

/// <summary>One compiled transition.</summary>
internal sealed class TransitionPlan
{
    public required int Destination { get; init; }

    public required bool HasExitTime { get; init; }

    public required float ExitTime { get; init; }

    public required float Duration { get; init; }

    public required bool FixedDuration { get; init; }

    public required float Offset { get; init; }

    public required bool CanTransitionToSelf { get; init; }

    public required ConditionPlan[] Conditions { get; init; }
}
