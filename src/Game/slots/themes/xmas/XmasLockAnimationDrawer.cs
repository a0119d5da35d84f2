using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>The frost over a held cell: it grows once as the cell locks, then its glint runs round the rim until the cell is let go.</summary>
public sealed class XmasLockAnimationDrawer : Component
{
    /// <summary>The frost growing; the component's own object when unset.</summary>
    public AnimationDrawer? ShowAnimationDrawer { get; set; }

    /// <summary>The glint idling; the first child's when unset.</summary>
    public AnimationDrawer? IdleAnimationDrawer { get; set; }

    /// <summary>Shows the frost growing over a locked cell, or hides it; without both animations nothing changes.</summary>
    public void ShowIconLock(bool locked)
    {
        FindAnimations();
        if (ShowAnimationDrawer is not { } show || IdleAnimationDrawer is not { } idle)
        {
            return;
        }

        if (locked)
        {
            idle.ResetToBeginning();
            idle.GameObject.SetActive(false);
            show.ResetToBeginning();
            show.GameObject.SetActive(true);
            show.Play();
        }

        GameObject.SetActive(locked);
    }

    /// <summary>The glint starts from its first frame.</summary>
    public void EnableIdleAnimation()
    {
        if (IdleAnimationDrawer is not { } idle)
        {
            return;
        }

        idle.ResetToBeginning();
        idle.GameObject.SetActive(true);
        idle.Play();
    }

    private void FindAnimations()
    {
        ShowAnimationDrawer ??= GetComponent<AnimationDrawer>();
        if (IdleAnimationDrawer is null && Transform.ChildCount > 0)
        {
            IdleAnimationDrawer = Transform.GetChild(0).GameObject.GetComponent<AnimationDrawer>();
        }
    }
}
