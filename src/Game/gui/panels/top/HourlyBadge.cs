namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>Builds the hourly-bonus badge on the balance's coin: it swells while the pot is full, faster with the double bonus, and pops once on collection.</summary>
internal static class HourlyBadge
{
    /// <summary>State of the badge at rest.</summary>
    public const string IdleState = "Idle";

    /// <summary>State of the badge while the pot is full.</summary>
    public const string ReadyState = "BonusReady";

    /// <summary>State of the badge while the pot is full with the double bonus.</summary>
    public const string FireState = "BonusReadyFire";

    /// <summary>State of the badge popping on collection.</summary>
    public const string CollectedState = "BonusCollected";

    /// <summary>Adds the badge's animator and behaviour to the coin.</summary>
    public static HourlyBonusOnTopPanel Build(Transform coin)
    {
        ArgumentNullException.ThrowIfNull(coin);
        coin.GameObject.AddComponent<Animator>().Controller = Controller();
        return coin.GameObject.AddComponent<HourlyBonusOnTopPanel>();
    }

    private static AnimatorController Controller()
    {
        var rest = new AnimationClip(IdleState, 0.1f).SetVectorCurves<Transform>(string.Empty, nameof(Transform.LocalScale), ClipCurve.Constant(1f), ClipCurve.Constant(1f));
        var ready = Pulse(ReadyState, 1.2f, 1.14f);
        var fire = Pulse(FireState, 0.6f, 1.22f);
        var pop = new AnimationClip(CollectedState, 0.45f).SetVectorCurves<Transform>(string.Empty, nameof(Transform.LocalScale), PopCurve(), PopCurve());
        return new AnimatorControllerBuilder("HourlyBadge")
            .Trigger(ReadyState)
            .Trigger(FireState)
            .Trigger(CollectedState)
            .State(IdleState, rest).Default()
            .State(ReadyState, ready)
            .State(FireState, fire)
            .State(CollectedState, pop)
            .Transition(IdleState, ReadyState).If(ReadyState)
            .Transition(IdleState, FireState).If(FireState)
            .Transition(ReadyState, FireState).If(FireState)
            .Transition(FireState, ReadyState).If(ReadyState)
            .FromAnyState(CollectedState).If(CollectedState)
            .Transition(CollectedState, IdleState).ExitTime(1f)
            .Build();
    }

    private static AnimationClip Pulse(string name, float seconds, float peak)
    {
        var curve = ClipCurve.Linear((0f, 1f), (seconds * 0.5f, peak), (seconds, 1f));
        return new AnimationClip(name, seconds, loop: true).SetVectorCurves<Transform>(string.Empty, nameof(Transform.LocalScale), curve, curve);
    }

    private static ClipCurve PopCurve() => ClipCurve.Linear((0f, 1f), (0.15f, 1.35f), (0.45f, 1f));
}
