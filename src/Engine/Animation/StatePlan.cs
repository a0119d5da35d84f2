namespace SlotClient.Engine.Animation;

/// <summary>One compiled state.</summary>
internal sealed class StatePlan
{
    public required string Name { get; init; }

    public required string FullPath { get; init; }

    public required int ShortHash { get; init; }

    public required int FullHash { get; init; }

    public required string Tag { get; init; }

    public required int TagHash { get; init; }

    public required float Speed { get; init; }

    /// <summary>Float parameter multiplying the speed; -1 for none.</summary>
    public required int SpeedParameter { get; init; }

    /// <summary>Index into the plan's clips; -1 for a state without a clip.</summary>
    public required int Clip { get; init; }

    /// <summary>Seconds of one pass (never 0).</summary>
    public required float Length { get; init; }

    public required bool Loop { get; init; }

    /// <summary>Behaviour slots whose hooks this state runs (enclosing groups' first).</summary>
    public required int[] Behaviours { get; init; }

    /// <summary>Enclosing groups of the layer, outermost first.</summary>
    public required int[] Groups { get; init; }

    public TransitionPlan[] Transitions { get; set; } = [];
}
