using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>
/// A Buffalo reel: its reels start one after another and hold the free spins' wilds in front of them. No badge is
/// carried into a new spin, and letting the held wilds go hides their badges first.
/// </summary>
public sealed class BuffaloReelStripe : DelayedStartReelStripe
{
    /// <summary>The x2 buffalo wild's id.</summary>
    public const int bullX2IdConst = 20;

    /// <summary>The x3 buffalo wild's id.</summary>
    public const int bullX3IdConst = 21;

    /// <summary>The reel starts; the badges of its buffalo wilds and of its held cells hide.</summary>
    public override void StartSpin(bool invert)
    {
        base.StartSpin(invert);
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i] is BuffaloIcon { IconId: bullX2IdConst or bullX3IdConst } icon)
            {
                icon.StopAnimateXs();
            }
        }

        HideHeldBadges();
    }

    /// <summary>Every badge of the reel hides, then every held cell is let go.</summary>
    public override void UnlockAllIcons()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            (Icons[i] as BuffaloIcon)?.StopAnimateXs();
        }

        HideHeldBadges();
        base.UnlockAllIcons();
    }

    /// <summary>A shadow comes round into the column later as a cell of its own, so it is a Buffalo cell with badges too.</summary>
    protected override Icon AddShadowCell(GameObject shadowObject)
    {
        var shadow = shadowObject.AddComponent<BuffaloIcon>();
        BuffaloTheme.AddBadgesAndLasso(shadow, IconSize);
        return shadow;
    }

    private void HideHeldBadges()
    {
        foreach (var held in LockedIcons.Values)
        {
            (held as BuffaloIcon)?.StopAnimateXs();
        }
    }
}
