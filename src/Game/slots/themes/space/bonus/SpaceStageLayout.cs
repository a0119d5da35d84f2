namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>Where things stand on the flight stage, in canvas pixels from its middle.</summary>
public static class SpaceStageLayout
{
    /// <summary>Pixels between two lanes.</summary>
    public const float LaneSpacing = 190f;

    /// <summary>Height of the ship.</summary>
    public const float ShipY = -190f;

    /// <summary>Where obstacles and raiders come in from, above the screen.</summary>
    public const float TopY = 440f;

    /// <summary>Where passing obstacles and chasing raiders leave, below the screen.</summary>
    public const float BottomY = -460f;

    /// <summary>Height of the raiders that close the lanes beside the ship, and of the one in front of it.</summary>
    public const float BarrierY = 40f, BlockerY = 90f;

    /// <summary>Where the chasing raiders show behind the ship.</summary>
    public const float ChaseY = -320f;

    /// <summary>The x of lane <paramref name="lane"/>.</summary>
    public static float LaneX(int lane) => (lane - SpaceLinesController.CentralLineId) * LaneSpacing;
}
