namespace SlotClient.Engine.Animation;

/// <summary>Ready-made controllers for placeholder templates.</summary>
public static class AnimatorControllers
{
    /// <summary>State names of the appearing controller.</summary>
    public const string ShowState = "Show";

    public const string IdleState = "Idle";

    public const string HideState = "Hide";

    /// <summary>Parameters of the appearing controller.</summary>
    public const string HideTrigger = "Hide";

    public const string ShowTrigger = "Show";

    public const string ActiveParameter = "Active";

    /// <summary>Event raised at the end of the show clip.</summary>
    public const string ShowEndEvent = "OnAnimEnd";

    /// <summary>Event raised at the end of the hide clip.</summary>
    public const string HideEndEvent = "OffAnimEnd";

    /// <summary>
    /// "Show" (the default state, so it plays whenever the object is enabled) → "Idle" → "Hide". The show clip grows
    /// the object's x/y scale from 0 to 1 and calls "OnAnimEnd" at its end; the hide clip shrinks it to 0 and
    /// calls "OffAnimEnd" at its end. Hide with the trigger "Hide" or by setting the bool "Active" (default true)
    /// to false; show again from "Hide" with the trigger "Show" or "Active" true.
    /// </summary>
    public static AnimatorController CreateDefaultAppearing(float showSeconds = 0.3f, float hideSeconds = 0.25f)
    {
        if (!(showSeconds > 0f) || !(hideSeconds > 0f))
        {
            throw new ArgumentOutOfRangeException(showSeconds > 0f ? nameof(hideSeconds) : nameof(showSeconds), "Clip lengths are above 0 seconds.");
        }

        var show = CreateScaleClip("Show", showSeconds, 0f, 1f).AddEvent(showSeconds, ShowEndEvent);
        var hide = CreateScaleClip("Hide", hideSeconds, 1f, 0f).AddEvent(hideSeconds, HideEndEvent);
        return new AnimatorControllerBuilder("DefaultAppearing")
            .Trigger(HideTrigger)
            .Trigger(ShowTrigger)
            .Bool(ActiveParameter, defaultValue: true)
            .State(ShowState, show).Behaviour(static () => new AppearingStateSync(active: true))
            .State(IdleState)
            .State(HideState, hide).Behaviour(static () => new AppearingStateSync(active: false))
            .Transition(ShowState, IdleState).ExitTime(1f)
            .FromAnyState(HideState).If(HideTrigger)
            .FromAnyState(HideState).IfNot(ActiveParameter)
            .Transition(HideState, ShowState).If(ShowTrigger)
            .Transition(HideState, ShowState).If(ActiveParameter)
            .Build();
    }

    /// <summary>A clip that eases the object's local x/y scale from one value to another (z is left alone).</summary>
    public static AnimationClip CreateScaleClip(string name, float seconds, float from, float to)
    {
        var curve = ClipCurve.EaseInOut(0f, from, seconds, to);
        return new AnimationClip(name, seconds).SetVectorCurves<Transform>(string.Empty, nameof(Transform.LocalScale), curve, curve);
    }
}
