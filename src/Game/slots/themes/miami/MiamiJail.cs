using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>The cop girl's arrest: once the reels rest, a reel full of girl wilds jails every reel full of boy wilds beside it.</summary>
public static class MiamiJail
{
    /// <summary>Waits for the reels, jails the step's full boy wilds when it shows a full girl wild, then waits for the jailings to play.</summary>
    public static IEnumerator Check(SpinSteps.SpinStep step, IReadOnlyList<ReelStripe> reels)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(reels);
        while (AnyMoving(reels))
        {
            yield return null;
        }

        if (!HasFull(step, MiamiIcon.GirlWild, reels.Count))
        {
            yield break;
        }

        for (var r = 0; r < reels.Count; r++)
        {
            if (IsFull(step, r, MiamiIcon.BoyWild))
            {
                JailFirstCentre(reels[r]);
            }
        }

        while (GraphicsDrawerBase.Current?.IsIconsAnimating() ?? false)
        {
            yield return null;
        }
    }

    /// <summary>Every boy-wild centre of the reel turns into a jailed wild and plays its jailing.</summary>
    public static void JailCentres(ReelStripe reel)
    {
        ArgumentNullException.ThrowIfNull(reel);
        for (var i = 0; i < reel.Icons.Count; i++)
        {
            if (IsBoyCentre(reel.Icons[i]))
            {
                Jail(reel.Icons[i]);
            }
        }
    }

    private static void JailFirstCentre(ReelStripe reel)
    {
        for (var i = 0; i < reel.Icons.Count; i++)
        {
            if (IsBoyCentre(reel.Icons[i]))
            {
                Jail(reel.Icons[i]);
                return;
            }
        }
    }

    private static void Jail(Icon centre)
    {
        centre.SetIcon(MiamiIcon.JailedWild);
        centre.Animate(0);
    }

    private static bool IsBoyCentre(Icon icon) =>
        icon is MiamiIcon { IconId: MiamiIcon.BoyWild, IsBigIcon: true, BigIconPosition: BigIconPosition.Center };

    /// <summary>The step's column of the reel holds its three rows, all of the id.</summary>
    public static bool IsFull(SpinSteps.SpinStep step, int reel, int iconId)
    {
        ArgumentNullException.ThrowIfNull(step);
        return reel >= 0 && reel < step.Reels.Count && step.Reels[reel] is { Count: >= 3 } && step.IsSameIcons(reel, iconId);
    }

    private static bool HasFull(SpinSteps.SpinStep step, int iconId, int reels)
    {
        for (var r = 0; r < reels; r++)
        {
            if (IsFull(step, r, iconId))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyMoving(IReadOnlyList<ReelStripe> reels)
    {
        for (var i = 0; i < reels.Count; i++)
        {
            if (reels[i].State != ReelStripeState.Idle)
            {
                return true;
            }
        }

        return false;
    }
}
