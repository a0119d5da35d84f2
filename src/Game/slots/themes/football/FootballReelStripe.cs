using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>
/// A Football reel: the three-cell wild continues beyond the window's edge and its parts are marked as they land.
/// During free spins the last reel is the multiplier reel: its fillers are multiplier ids (31 to 35) and it halts at
/// once, with no visible return.
/// </summary>
public sealed class FootballReelStripe : FullBodyGenericReelStripe<FootballIcon>
{
    /// <summary>The reel shows multipliers.</summary>
    public bool IsMultiplierReel { get; set; }

    /// <summary>A uniform multiplier id.</summary>
    public static int RandomMultiplierId() => EngineRuntime.Current.Random.Range(FootballIcon.FirstMultiplierId, FootballIcon.LastMultiplierId + 1);

    /// <inheritdoc/>
    public override int GetRandomIconId() => IsMultiplierReel ? RandomMultiplierId() : base.GetRandomIconId();

    /// <summary>The column with its lead-in and trailing cells; on the multiplier reel every one of them is a multiplier.</summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        if (!IsMultiplierReel)
        {
            base.LoadIcons(top, middle, bottom);
            return;
        }

        IconsToLoad.Enqueue(RandomMultiplierId());
        IconsToLoad.Enqueue(RandomMultiplierId());
        IconsToLoad.Enqueue(top);
        IconsToLoad.Enqueue(middle);
        IconsToLoad.Enqueue(bottom);
        IconsToLoad.Enqueue(RandomMultiplierId());
        IconsToLoad.Enqueue(RandomMultiplierId());
        IconsToDisplay[0] = top;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = bottom;
        IconPart = 0;
    }

    /// <summary>Starts the reel and stops it at once on the column: no spin time, a quick stop.</summary>
    public void SpinStraightTo(int top, int middle, int bottom)
    {
        StartSpin(false);
        LoadIcons(top, middle, bottom);
        StopSpin();
        SpinDuration = 0f;
    }
}
