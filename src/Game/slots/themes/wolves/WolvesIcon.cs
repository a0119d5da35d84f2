using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>A Wolves cell: snow drifts over it while it melts into its next symbol, the wild howls as it wins, and in free spins it carries the multiplier badge.</summary>
public sealed class WolvesIcon : IconJungle
{
    /// <summary>The wild's sound as it wins.</summary>
    public const string WildSound = "icon_wild";

    /// <summary>The snow over the cell while it melts.</summary>
    public GameObject? SnowEffect { get; set; }

    /// <summary>The cell's multiplier badge.</summary>
    public WolvesCoefficientX? CoefficientX { get; set; }

    /// <summary>Snow shows over the cell.</summary>
    public bool IsSnowShown => SnowEffect is { ActiveSelf: true };

    /// <summary>The snow stands in for the engine's lock display.</summary>
    public override void ShowIconLock(bool locked) => SnowEffect?.SetActive(locked);

    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        if (IconId == IconIds.WILD_ICON)
        {
            SlotSoundController.Instance?.PlayAdditionalSound(WildSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        }
    }
}
