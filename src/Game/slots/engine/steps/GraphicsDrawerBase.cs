using SlotClient.Engine.Core;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Draws the machine's reels: the state grid on entering, and whether reels or icons are still moving.</summary>
public class GraphicsDrawerBase : Component
{
    private static GraphicsDrawerBase? _current;

    /// <summary>The drawer of the open slot scene, or null.</summary>
    public static GraphicsDrawerBase? Current => IsAlive(_current) ? _current : null;

    /// <summary>Seconds an icon animation plays; themes may change it.</summary>
    public static float TimeAnimated { get; set; } = 2f;

    /// <summary>The reel group drawn.</summary>
    public ReelGroup? ReelGroup { get; set; }

    /// <summary>Set by a tap during a spin: the reels stop at once once the answer is in.</summary>
    public bool InterruptSpin { get; set; }

    /// <summary>Shows the grid the slot's state answer left, or fillers where it left none.</summary>
    public virtual void LoadInitialIcons(SlotModel? model)
    {
        if (ReelGroup is null)
        {
            return;
        }

        var reels = model?.Reels;
        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            var stripe = stripes[r];
            if (reels is not null && r < reels.Count && reels[r].Count >= 3)
            {
                stripe.ShowIcons(reels[r][2], reels[r][1], reels[r][0]);
            }
            else
            {
                stripe.ShowIcons(stripe.GetRandomIconId(), stripe.GetRandomIconId(), stripe.GetRandomIconId());
            }
        }
    }

    /// <summary>Some reel is not at rest.</summary>
    public virtual bool IsReelsRotating() => ReelGroup is not null && !ReelGroup.IsAllStripesIdle();

    /// <summary>Some icon of some reel is playing its win animation.</summary>
    public virtual bool IsIconsAnimating()
    {
        if (ReelGroup is null)
        {
            return false;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            var icons = stripes[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                if (icons[i].IsAnimating)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The cell index of a pay-line row number: row 3 the bottom visible cell, row 1 the top one.</summary>
    public virtual int ConvertIconId(int id, ReelStripe reel)
    {
        ArgumentNullException.ThrowIfNull(reel);
        return id switch
        {
            3 => reel.IconsOffset,
            1 => reel.IconsOffset + 2,
            _ => reel.IconsOffset + 1,
        };
    }

    /// <summary>Animates the cell of pay-line row <paramref name="iconnum"/> on reel <paramref name="rail"/>.</summary>
    public virtual void AnimateIcon(int rail, int iconnum, bool highlight, long reward)
    {
        if (ReelGroup is null || rail < 0 || rail >= ReelGroup.ReelStripes.Count)
        {
            return;
        }

        var reel = ReelGroup.ReelStripes[rail];
        var index = ConvertIconId(iconnum, reel);
        var icons = reel.Icons;
        for (var i = 0; i < icons.Count; i++)
        {
            if (icons[i].Number == index)
            {
                AnimateIcon(icons[i], highlight, reward, rail);
            }
        }
    }

    /// <summary>Plays the icon's win animation, then shows its win frame when asked.</summary>
    public virtual void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        ArgumentNullException.ThrowIfNull(icon);
        icon.Animate(0);
        IconHighlight(icon, highlight, reward);
    }

    /// <summary>Shows the icon's win frame, with the win when it is not 0.</summary>
    public virtual void IconHighlight(Icon icon, bool highlight, long reward)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (!highlight || icon.Highlight is null)
        {
            return;
        }

        if (reward != 0)
        {
            icon.Highlight.ShowWithReward(reward);
        }
        else
        {
            icon.Highlight.Show();
        }
    }

    /// <summary>Hides every icon's win frame at once.</summary>
    public virtual void InterruptIconHighlight()
    {
        if (ReelGroup is null)
        {
            return;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            var icons = stripes[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                icons[i].Highlight?.Interrupt();
            }
        }
    }

    /// <summary>Stops every icon's win animation and hides its win frame.</summary>
    public virtual void StopAllIconAnimations()
    {
        if (ReelGroup is null)
        {
            return;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            var icons = stripes[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                icons[i].StopAnimate();
                icons[i].Highlight?.Hide();
            }
        }
    }

    protected override void Awake() => _current = this;

    protected override void OnEnable() => _current = this;
}
