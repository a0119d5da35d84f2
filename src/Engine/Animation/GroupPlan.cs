namespace SlotClient.Engine.Animation;

/// <summary>One compiled group of states (a nested state machine).</summary>
internal sealed class GroupPlan
{
    public required int FullPathHash { get; init; }

    public required int[] Behaviours { get; init; }
}
