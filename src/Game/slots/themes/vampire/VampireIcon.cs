using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Vampire;

/// <summary>
/// A Vampire cell: framed, its picture bouncing up and down when it wins. In free spins a high symbol wears the wild
/// mark once the reels have their result; the next icon the cell takes hides it again.
/// </summary>
public sealed class VampireIcon : IconFrameVerticalBounce
{
    /// <summary>The wild mark's bool that shows it.</summary>
    public const string ShowBool = "Show";

    /// <summary>The wild mark's bool that hides it.</summary>
    public const string HideBool = "Hide";

    /// <summary>Name of the wild mark's child.</summary>
    public const string WildMarkName = "WildMark";

    private const float ShowSeconds = 0.15f;
    private const float HideSeconds = 0.2f;

    /// <summary>The wild mark's animator, with the bools "Show" and "Hide".</summary>
    public Animator? WildAnimator { get; set; }

    /// <summary>The wild mark is on the cell.</summary>
    public bool WearsWildMark => WildAnimator is { } animator && animator.GetBool(ShowBool);

    /// <summary>The wild mark's graph: hidden until "Show", shown until "Hide".</summary>
    public static AnimatorController WildMarkAnimation() =>
        new AnimatorControllerBuilder("VampireWildMark")
            .Bool(ShowBool)
            .Bool(HideBool)
            .State("Hidden", AnimatorControllers.CreateScaleClip("WildMarkHidden", HideSeconds, 0f, 0f))
            .State("Shown", AnimatorControllers.CreateScaleClip("WildMarkShow", ShowSeconds, 0f, 1f))
            .State("Hiding", AnimatorControllers.CreateScaleClip("WildMarkHide", HideSeconds, 1f, 0f))
            .Transition("Hidden", "Shown").If(ShowBool)
            .Transition("Hiding", "Shown").If(ShowBool)
            .Transition("Shown", "Hiding").If(HideBool)
            .Build();

    /// <summary>
    /// Puts the wild mark on or takes it off. One bool always clears the other, so a mark hidden once shows again in
    /// every later free spin.
    /// </summary>
    public void SetWildMark(bool show)
    {
        if (WildAnimator is not { } animator)
        {
            return;
        }

        animator.SetBool(show ? HideBool : ShowBool, false);
        animator.SetBool(show ? ShowBool : HideBool, true);
    }

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        if (WearsWildMark)
        {
            SetWildMark(false);
        }
    }

    protected override void OnDestroy()
    {
        WildAnimator = null;
        base.OnDestroy();
    }
}
