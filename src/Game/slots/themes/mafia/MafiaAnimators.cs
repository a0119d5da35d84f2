namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>The machine's small animator graphs: one resting state and the one bool the machine sets ("Init", "shot", "Active").</summary>
public static class MafiaAnimators
{
    private static readonly Dictionary<string, AnimatorController> Made = new(StringComparer.Ordinal);

    /// <summary>A graph with the bool <paramref name="parameter"/>, made once per name.</summary>
    public static AnimatorController Flag(string parameter)
    {
        if (!Made.TryGetValue(parameter, out var controller))
        {
            controller = new AnimatorControllerBuilder("Mafia " + parameter).Bool(parameter).State("Idle").Build();
            Made[parameter] = controller;
        }

        return controller;
    }

    /// <summary>Adds an animator with that graph to the object.</summary>
    public static Animator AddFlag(GameObject target, string parameter)
    {
        ArgumentNullException.ThrowIfNull(target);
        var animator = target.AddComponent<Animator>();
        animator.Controller = Flag(parameter);
        return animator;
    }
}
