namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>
/// The animator graph of a common stage's pickable object: it rests until picked, then a win pops it up or a loss
/// sinks it; leaving the win state, or the group the sink plays in, reports the end of the pick to the stage.
/// </summary>
public static class BonusStageObjectAnimation
{
    public const string WinTrigger = "PlayWin";
    public const string LoseTrigger = "PlayLoose";
    public const string IdleStateParameter = "IdleState";
    public const string IdleState = "Idle";
    public const string WinState = "Win";
    public const string LoseState = "Lose";
    public const string DoneState = "Done";

    /// <summary>The group of the lose sink: leaving it reports the end of a lost pick.</summary>
    public const string LosingGroup = "Losing";

    /// <summary>Seconds of the win pop and of the lose sink.</summary>
    public const float PickSeconds = 0.8f;

    /// <summary>One controller shared by every object of a stage; each animator gets its own behaviours.</summary>
    public static AnimatorController Create()
    {
        var win = AnimatorControllers.CreateScaleClip("PickWin", PickSeconds, 1.25f, 1f);
        var lose = AnimatorControllers.CreateScaleClip("PickLose", PickSeconds, 1f, 0.85f);
        return new AnimatorControllerBuilder("BonusStageObject")
            .Trigger(WinTrigger)
            .Trigger(LoseTrigger)
            .Int(IdleStateParameter)
            .State(IdleState)
            .State(WinState, win).Behaviour<OnBgObjectAnimateEnd>()
            .BeginGroup(LosingGroup).GroupBehaviour<BGObjectAnimationOver>()
            .State(LoseState, lose)
            .EndGroup()
            .State(DoneState)
            .Transition(IdleState, WinState).If(WinTrigger)
            .Transition(IdleState, LoseState).If(LoseTrigger)
            .Transition(WinState, DoneState).ExitTime(1f)
            .Transition(LoseState, DoneState).ExitTime(1f)
            .Build();
    }
}
