namespace SlotClient.Art.Bundles;

/// <summary>
/// The event bundles the local server publishes, one row per theme key: the server lists each asset as a template of the
/// bundle "events/KEY", and the client builds every template from the row's palette and motif. One table for both sides,
/// so a decorator never asks for an asset its bundle lacks.
/// </summary>
public static class EventBundleContents
{
    public static readonly EventLook[] All =
    [
        new("fort_knox", "FORT KNOX", "gold bars vault", new ArtColor(0.12f, 0.36f, 0.2f), new ArtColor(1f, 0.8f, 0.22f),
            ["FortKnox", "FortKnoxArrowMultiplier", "ShopFort_knox"]),
        new("xmas_content", "HAPPY HOLIDAYS", "snowflake pine", new ArtColor(0.62f, 0.1f, 0.14f), new ArtColor(0.9f, 0.97f, 1f),
            ["Xmas_contentLobbyparticle", "Xmas_contentToppanel", "Xmas_contentBottompanel"]),
        new("easter_content", "EASTER", "painted eggs", new ArtColor(0.46f, 0.7f, 0.42f), new ArtColor(1f, 0.86f, 0.94f),
            ["EasterLobbyBackground"]),
        new("equinox", "EQUINOX", "sun and moon", new ArtColor(0.2f, 0.22f, 0.52f), new ArtColor(1f, 0.7f, 0.3f),
            ["Equinox", "EquinoxArrowMultiplier"]),
        new("equinox_welcome", "EQUINOX WELCOME", "sun and moon", new ArtColor(0.2f, 0.22f, 0.52f), new ArtColor(1f, 0.7f, 0.3f),
            ["EquinoxWelcomeOffer"]),
        new("xp_boost", "XP BOOST", "star burst", new ArtColor(0.2f, 0.12f, 0.42f), new ArtColor(0.45f, 0.95f, 1f),
            ["Xp_boost", "Xp_boostTopPanelInfo", "Xp_boostTopPanelParticle", "Xp_boostBottomPanelBetsObject"]),
        new("unlim_booster", "UNLIMITED BOOSTERS", "lightning bolt", new ArtColor(0.1f, 0.3f, 0.5f), new ArtColor(0.99f, 0.92f, 0.2f),
            ["Unlim_booster"]),
        new("all_slots", "ALL SLOTS", "open padlock", new ArtColor(0.36f, 0.1f, 0.4f), new ArtColor(0.5f, 1f, 0.6f),
            ["All_slots"]),
        new("safe_x2", "DOUBLE SAFE", "coin safe", new ArtColor(0.1f, 0.32f, 0.3f), new ArtColor(1f, 0.85f, 0.3f),
            ["Safe_x2"]),
        new("double_hourly", "DOUBLE HOURLY", "clock face", new ArtColor(0.14f, 0.24f, 0.5f), new ArtColor(0.6f, 0.95f, 1f),
            ["Double_hourly"]),
        new("highroller", "HIGH ROLLER", "gold chips", new ArtColor(0.08f, 0.08f, 0.1f), new ArtColor(1f, 0.78f, 0.2f),
            ["TotalBetHighRoller", "MaxBetHighRollerHint"]),
        new("pancake", "PANCAKE DAY", "pancake stack", new ArtColor(0.16f, 0.1f, 0.34f), new ArtColor(1f, 0.8f, 0.3f),
            ["PancakeQuestHint"]),
        new("mission_x2", "DOUBLE MISSIONS", "twin stars", new ArtColor(0.42f, 0.12f, 0.3f), new ArtColor(1f, 0.86f, 0.3f),
            ["Mission_x2", "MissionX2MainBodyskin", "ShopMission_x2"]),
        new("status_boost", "STATUS BOOST", "rising crown", new ArtColor(0.12f, 0.1f, 0.3f), new ArtColor(1f, 0.82f, 0.36f),
            ["Status_boost", "StatusBoostStatusUpInfo"]),
        new("universal_boost_shop", "BOOST SHOP", "coin stack", new ArtColor(0.16f, 0.2f, 0.4f), new ArtColor(1f, 0.86f, 0.3f),
            ["Universal_boost_shop"]),
        new("universal_double", "DOUBLE", "twin coins", new ArtColor(0.16f, 0.2f, 0.4f), new ArtColor(1f, 0.86f, 0.3f),
            ["Universal_double"]),
        new("universal_triple", "TRIPLE", "three coins", new ArtColor(0.16f, 0.2f, 0.4f), new ArtColor(1f, 0.86f, 0.3f),
            ["Universal_triple"]),
    ];

    /// <summary>The bundle name of a row, as the client's registry asks for it.</summary>
    public static string BundleName(EventLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        return "events/" + look.Key;
    }
}
