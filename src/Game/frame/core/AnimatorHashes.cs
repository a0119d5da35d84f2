using SlotClient.Engine.Animation;

namespace SlotClient.Game.Frame.Core;

/// <summary>Ids of the animator parameters and triggers the panels, reels and buttons address by fixed name.</summary>
public static class AnimatorHashes
{
    public static readonly int Active = Animator.StringToHash("Active");
    public static readonly int NonActive = Animator.StringToHash("NonActive");
    public static readonly int Anim_Show = Animator.StringToHash("Show");
    public static readonly int Anim_Hide = Animator.StringToHash("Hide");
    public static readonly int Open = Animator.StringToHash("Open");
    public static readonly int CloseAll = Animator.StringToHash("CloseAll");
    public static readonly int RulesActive = Animator.StringToHash("RulesActive");
    public static readonly int Play = Animator.StringToHash("Play");
    public static readonly int Unlock = Animator.StringToHash("Unlock");
    public static readonly int Anim_Interrupt = Animator.StringToHash("Interrupt");
    public static readonly int Idling = Animator.StringToHash("Idling");
    public static readonly int SpinButtonActive = Animator.StringToHash("SpinButtonActive");
    public static readonly int MaxBetIdle = Animator.StringToHash("MaxBetIddle");
    public static readonly int MaxBetPassive = Animator.StringToHash("MaxBetPassive");
    public static readonly int MaxBetActive = Animator.StringToHash("MaxBetActive");
    public static readonly int MaxBetActiveClick = Animator.StringToHash("MaxBetActiveClick");
    public static readonly int MaxBetPassiveClick = Animator.StringToHash("MaxBetPassiveClick");
    public static readonly int Start = Animator.StringToHash("Start");
    public static readonly int Stop = Animator.StringToHash("Stop");
}
