using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>
/// A Heroes cell: it sways when it wins, the wild roars, a hero's cell can wear the wild frame for a free spin, and
/// after a power spin a hero shows the x2 badge and a wild the x3 badge until the reels move again.
/// </summary>
public sealed class HeroesIcon : IconJungle
{
    /// <summary>The wild's sound as it wins.</summary>
    public const string WildSound = "icon_wild";

    /// <summary>The frame a hero's cell wears while it plays wild.</summary>
    public GameObject? WildOverlay { get; set; }

    /// <summary>The x2 badge of a hero after a power spin.</summary>
    public GameObject? X2 { get; set; }

    /// <summary>The x3 badge of a wild after a power spin.</summary>
    public GameObject? X3 { get; set; }

    /// <summary>The wild frame was asked to show and has not been hidden since.</summary>
    public bool IsWildShown { get; private set; }

    /// <summary>Shows the wild frame over the cell.</summary>
    public void ShowWild()
    {
        IsWildShown = true;
        WildOverlay?.SetActive(true);
    }

    /// <summary>Hides the wild frame.</summary>
    public void HideWild()
    {
        IsWildShown = false;
        WildOverlay?.SetActive(false);
    }

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        HideWild();
        X2?.SetActive(false);
        X3?.SetActive(false);
    }

    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        if (IconId == IconIds.WILD_ICON)
        {
            SlotSoundController.Instance?.PlayAdditionalSound(WildSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        }
    }

    /// <summary>After a power spin: the x2 badge on a hero (ids 1 to 3), the x3 badge on a wild, neither elsewhere.</summary>
    public void CheckMultiplier()
    {
        X2?.SetActive(IconId is >= 1 and <= 3);
        X3?.SetActive(IconId == IconIds.WILD_ICON);
    }
}
