namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>
/// Sets a bonus scene's animation parameters where the scene's animator has them: the animations are scene data, and
/// a scene built without one still plays its game.
/// </summary>
public static class SceneAnimator
{
    public static void Trigger(Animator? animator, string name)
    {
        if (animator is not null && animator.HasParameter(name))
        {
            animator.SetTrigger(name);
        }
    }

    public static void SetBool(Animator? animator, string name, bool value)
    {
        if (animator is not null && animator.HasParameter(name))
        {
            animator.SetBool(name, value);
        }
    }

    public static void SetInteger(Animator? animator, string name, int value)
    {
        if (animator is not null && animator.HasParameter(name))
        {
            animator.SetInteger(name, value);
        }
    }
}
