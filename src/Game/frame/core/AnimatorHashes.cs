/*
 * Turns animator names into integer ids once, when the type is initialised, so callers can share
 * an id instead of hashing the string at each use. The string literal alone decides the id; the
 * field name is only what C# code refers to. Renaming a field is therefore checked by the
 * compiler, while editing a literal changes the id without any compile error and must go together
 * with the animator that uses the name.
 */
using SlotClient.Engine.Animation;

namespace SlotClient.Game.Frame.Core;

/// <summary>Ids of the animator parameters and triggers the panels, reels and buttons address by fixed name.</summary>
public static class AnimatorHashes
{
    /// <summary>
    /// These are static readonly values computed at run time, not constants, so they can't serve as
    /// case labels, attribute arguments or default parameter values.
    /// </summary>
    public static readonly int Active = Animator.StringToHash("Active");
    public static readonly int NonActive = Animator.StringToHash("NonActive");
    public static readonly int Selected = Animator.StringToHash("Selected");
    public static readonly int Activate = Animator.StringToHash("Activate");
    public static readonly int Deactivate = Animator.StringToHash("Deactivate");
    public static readonly int Skip = Animator.StringToHash("Skip");
    public static readonly int Open = Animator.StringToHash("Open");
    public static readonly int Opened = Animator.StringToHash("Opened");
    public static readonly int On = Animator.StringToHash("On");
    public static readonly int Off = Animator.StringToHash("Off");
    public static readonly int Exit = Animator.StringToHash("Exit");
    public static readonly int Hidden = Animator.StringToHash("Hidden");
    /// <summary>
    /// The Anim_ prefix belongs to the field only: Anim_Show holds the id of "Show", and the next
    /// two fields likewise drop the prefix in their strings.
    /// </summary>
    public static readonly int Anim_Show = Animator.StringToHash("Show");
    public static readonly int Anim_Hide = Animator.StringToHash("Hide");
    public static readonly int Anim_Interrupt = Animator.StringToHash("Interrupt");
    public static readonly int CloseAll = Animator.StringToHash("CloseAll");
    public static readonly int RulesActive = Animator.StringToHash("RulesActive");
    /// <summary>
    /// The hashed string starts with a small letter, unlike the field, so building the name with
    /// nameof(Shot) would pass a different string.
    /// </summary>
    public static readonly int Shot = Animator.StringToHash("shot");
    /// <summary>
    /// Field and string share this spelling; code that addresses the same parameter by name has to
    /// use it letter for letter.
    /// </summary>
    public static readonly int Complited = Animator.StringToHash("Complited");
    public static readonly int Init = Animator.StringToHash("Init");
    public static readonly int Progress = Animator.StringToHash("Progress");
    public static readonly int Pressed = Animator.StringToHash("Pressed");
    public static readonly int State = Animator.StringToHash("State");
    public static readonly int Paid = Animator.StringToHash("Paid");
    public static readonly int Free = Animator.StringToHash("Free");
    public static readonly int Move = Animator.StringToHash("Move");
    public static readonly int Stop = Animator.StringToHash("Stop");
    public static readonly int Id = Animator.StringToHash("Id");
    public static readonly int Simple = Animator.StringToHash("Simple");
    public static readonly int Next = Animator.StringToHash("Next");
    public static readonly int Spin = Animator.StringToHash("Spin");
    public static readonly int Collect = Animator.StringToHash("Collect");
    public static readonly int Win = Animator.StringToHash("Win");
    public static readonly int Lose = Animator.StringToHash("Lose");
    public static readonly int Appear = Animator.StringToHash("Appear");
    public static readonly int Disappear = Animator.StringToHash("Disappear");
    public static readonly int GameOver = Animator.StringToHash("GameOver");
    public static readonly int Reveal = Animator.StringToHash("Reveal");
    public static readonly int Select = Animator.StringToHash("Select");
    public static readonly int Flyer = Animator.StringToHash("Flyer");
    public static readonly int Close = Animator.StringToHash("Close");
    public static readonly int Play = Animator.StringToHash("Play");
    public static readonly int Unlock = Animator.StringToHash("Unlock");
    public static readonly int DoMove = Animator.StringToHash("DoMove");
    public static readonly int Hit = Animator.StringToHash("Hit");
    public static readonly int Lock = Animator.StringToHash("Lock");
    /// <summary>
    /// "Idle" and "Idling" are hashed separately, so the two fields can't stand in for each other.
    /// </summary>
    public static readonly int Idle = Animator.StringToHash("Idle");
    public static readonly int Idling = Animator.StringToHash("Idling");
    public static readonly int SpinButtonActive = Animator.StringToHash("SpinButtonActive");
    /// <summary>
    /// The string has a double d where the field has one, so hashing "MaxBetIdle" elsewhere would
    /// not address the name used here.
    /// </summary>
    public static readonly int MaxBetIdle = Animator.StringToHash("MaxBetIddle");
    public static readonly int MaxBetPassive = Animator.StringToHash("MaxBetPassive");
    public static readonly int MaxBetActive = Animator.StringToHash("MaxBetActive");
    public static readonly int MaxBetActiveClick = Animator.StringToHash("MaxBetActiveClick");
    public static readonly int MaxBetPassiveClick = Animator.StringToHash("MaxBetPassiveClick");
    public static readonly int Multiplier = Animator.StringToHash("Multiplier");
    public static readonly int Start = Animator.StringToHash("Start");
}
