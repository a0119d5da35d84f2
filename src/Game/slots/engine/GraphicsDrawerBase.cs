using SlotClient.Engine.Core;
using SlotClient.Game.Net;

namespace SlotClient.Game.Slots.Engine;

/// <summary>Draws the machine's reels: the state grid on entering, and whether reels or icons are still moving.</summary>
public class GraphicsDrawerBase : Component
{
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

    /// <summary>Some icon is playing an animation; the plain drawer animates none.</summary>
    public virtual bool IsIconsAnimating() => false;
}
