/*
 * Maps a server theme key to the component that runs its event. Create looks the key up among the
 * builders and adds the matching class to the given node, falling back to a plain EventBase, so an
 * unknown theme still gets a working event. Register adds or replaces a builder, but only for a
 * listed key, and affects only later Create calls. The table hands out the component without a
 * theme; the countdown starts when EventBase.Init is called on it.
 */
namespace SlotClient.Game.Events;

/// <summary>
/// Which event class a theme key builds. Every key the server uses is listed; a key whose class is not part of the
/// client yet, and any key not listed, builds a plain <see cref="EventBase"/>. Event classes register their key here.
/// </summary>
public static class EventClassTable
{
    /// <summary>The keys the server's themes use, in the server's own table order.</summary>
    public static readonly string[] Keys =
    [
        "xmas", "xp_boost", "veteransday", "all_slots", "black_friday", "feature_slot", "thanksgivingday", "xmas_content",
        "xmas_boost_shop", "unlim_booster_haldemor", "unlim_booster", "xmas_coming", "mission_x2", "safe_x2", "status_boost",
        "vormin_quedrel", "fort_knox", "amorindday_content", "amorindday_boost_shop", "amorindday_offer",
        "super_bowl_boost_shop", "super_bowl", "chinese_new_year", "chinese_new_year_lobby", "chinese_new_year_shops",
        "chinese_new_year_unlim_booster", "chinese_new_year_boost_xp", "expo", "expo_content", "expo_boost_xp", "clovane",
        "clovane_content", "clovane_boost_xp", "clovane_welcome", "texas", "texas_welcome", "all_slots_premium", "earth_hour",
        "earth_hour_xp_boost", "earth_hour_welcome", "pancake", "pancake_boost_shop", "equinox", "equinox_welcome",
        "haldemor_unlim_booster", "haldemor_entryoffer", "highroller", "released", "friday", "golden_fever", "fool_day",
        "fool_day_welcome", "golden_fever_welcome", "easter_welcome", "easter_content", "like_boss", "thursday_welcome",
        "car_plate_numbers_welcome", "hooray_friday", "hooray_friday_welcome", "universal_double", "universal_triple",
        "universal_boost_shop", "double_hourly", "movie_friday", "movie_friday_welcome", "features_day", "booster_pack",
    ];

    /// <summary>
    /// Must stay below Keys: static fields are initialised in textual order, and Keys.Length is
    /// read here, so moving this above would read a null array and fail the type's initialisation.
    /// Lookup is ordinal, so case and word order count: "haldemor_unlim_booster" has a builder,
    /// while the listed "unlim_booster_haldemor" has none and builds a plain EventBase. The
    /// initialiser assigns through the indexer, so a key entered twice would not throw; the later
    /// entry would win.
    /// </summary>
    private static readonly Dictionary<string, Func<GameObject, EventBase>> Builders = new(Keys.Length, StringComparer.Ordinal)
    {
        ["movie_friday"] = static node => node.AddComponent<ExpirableEvent>(),
        ["booster_pack"] = static node => node.AddComponent<ExpirableEvent>(),
        ["fort_knox"] = static node => node.AddComponent<Holiday.EventFortKnox>(),
        ["xmas_content"] = static node => node.AddComponent<Holiday.EventNewYearLobby>(),
        ["easter_content"] = static node => node.AddComponent<Holiday.EventEasterContent>(),
        ["equinox"] = static node => node.AddComponent<Holiday.EventEquinox>(),
        ["equinox_welcome"] = static node => node.AddComponent<Welcome.EventEquinoxWelcome>(),
        ["xmas"] = static node => node.AddComponent<Holiday.EventXmas>(),
        ["xmas_coming"] = static node => node.AddComponent<Holiday.EventXmasComing>(),
        ["super_bowl"] = static node => node.AddComponent<Holiday.EventSuperBowl>(),
        ["super_bowl_boost_shop"] = static node => node.AddComponent<Holiday.EventSuperBowlBoostShop>(),
        ["chinese_new_year"] = static node => node.AddComponent<Holiday.EventChineseNewYear>(),
        ["chinese_new_year_boost_xp"] = static node => node.AddComponent<Holiday.EventChineseNewYearBoostXP>(),
        ["chinese_new_year_lobby"] = static node => node.AddComponent<Holiday.EventChineseNewYearLobby>(),
        ["chinese_new_year_shops"] = static node => node.AddComponent<Holiday.EventChineseNewYearShops>(),
        ["expo"] = static node => node.AddComponent<Holiday.EventExpo>(),
        ["expo_boost_xp"] = static node => node.AddComponent<Holiday.EventExpoBoostXp>(),
        ["expo_content"] = static node => node.AddComponent<Holiday.EventExpoContent>(),
        ["clovane"] = static node => node.AddComponent<Holiday.EventClovane>(),
        ["clovane_boost_xp"] = static node => node.AddComponent<Holiday.EventClovaneBoostXP>(),
        ["clovane_content"] = static node => node.AddComponent<Holiday.EventClovaneContent>(),
        ["clovane_welcome"] = static node => node.AddComponent<Welcome.EventClovaneWelcome>(),
        ["amorindday_content"] = static node => node.AddComponent<Holiday.EventAmorindDay>(),
        ["amorindday_boost_shop"] = static node => node.AddComponent<Holiday.EventAmorindDayBoostShop>(),
        ["amorindday_offer"] = static node => node.AddComponent<Holiday.EventAmorindDayOffer>(),
        ["vormin_quedrel"] = static node => node.AddComponent<Holiday.EventVorminQuedrel>(),
        ["haldemor_unlim_booster"] = static node => node.AddComponent<Holiday.EventHaldemorUnlimBooster>(),
        ["haldemor_entryoffer"] = static node => node.AddComponent<Welcome.EventHaldemorWelcome>(),
        ["earth_hour"] = static node => node.AddComponent<Holiday.EventEarthHour>(),
        ["earth_hour_xp_boost"] = static node => node.AddComponent<Holiday.EventEarthHourBoostXp>(),
        ["earth_hour_welcome"] = static node => node.AddComponent<Welcome.EventEarthHourWelcome>(),
        ["pancake_boost_shop"] = static node => node.AddComponent<Holiday.EventPancakeBoostShop>(),
        ["thanksgivingday"] = static node => node.AddComponent<Holiday.EventThanksgivingDay>(),
        ["veteransday"] = static node => node.AddComponent<Holiday.EventVeteransday>(),
        ["easter_welcome"] = static node => node.AddComponent<Welcome.EventEasterWelcome>(),
        ["released"] = static node => node.AddComponent<Holiday.EventReleased>(),
        ["friday"] = static node => node.AddComponent<Holiday.EventFridaysRush>(),
        ["fool_day_welcome"] = static node => node.AddComponent<Welcome.EventFoolDayWelcome>(),
        ["golden_fever_welcome"] = static node => node.AddComponent<Welcome.EventGoldenFeverWelcome>(),
        ["hooray_friday_welcome"] = static node => node.AddComponent<Welcome.EventHoorayFridayWelcome>(),
        ["movie_friday_welcome"] = static node => node.AddComponent<Welcome.EventMovieFridayWelcome>(),
        ["texas_welcome"] = static node => node.AddComponent<Welcome.EventTexasWelcome>(),
        ["thursday_welcome"] = static node => node.AddComponent<Welcome.EventThursdayWelcome>(),
        ["car_plate_numbers_welcome"] = static node => node.AddComponent<Welcome.EventCarPlateWelcome>(),
        ["features_day"] = static node => node.AddComponent<Holiday.EventFeaturesDay>(),
        ["fool_day"] = static node => node.AddComponent<Holiday.EventFoolDay>(),
        ["golden_fever"] = static node => node.AddComponent<Holiday.EventGoldenFever>(),
        ["xmas_boost_shop"] = static node => node.AddComponent<Holiday.EventBoostShop>(),
        ["hooray_friday"] = static node => node.AddComponent<Holiday.EventHoorayFriday>(),
        ["like_boss"] = static node => node.AddComponent<Holiday.EventLikeBoss>(),
        ["texas"] = static node => node.AddComponent<Holiday.EventTexas>(),
        ["black_friday"] = static node => node.AddComponent<Holiday.EventBlackFriday>(),
        ["all_slots_premium"] = static node => node.AddComponent<AllSlots.EventAllSlotsVip>(),
    };

    /// <summary>Makes the key build that class; only keys of the table are taken.</summary>
    public static void Register(string key, Func<GameObject, EventBase> build)
    {
        // Checked before the table is touched, because a null builder stored here would fail only
        // later, when Create invokes it for a theme.
        ArgumentNullException.ThrowIfNull(build);
        // Array.IndexOf compares strings ordinally, as the dictionary does, so a key accepted here
        // is one that Create can find under the same spelling. A misspelt key such as "Xmas" gives
        // -1 and throws at registration instead of leaving an entry that no listed key reaches. A
        // null key also gives -1 and ends in the same exception. A new server key has to be added
        // to Keys first.
        if (Array.IndexOf(Keys, key) < 0)
        {
            throw new ArgumentException("Not a theme key: " + key, nameof(key));
        }

        // Overwrites a builder already present, so the last registration wins. Registering
        // "double_hourly", which is listed but has no entry above, adds one, and later Create
        // calls use it instead of the plain event. Events already built keep their class.
        Builders[key] = build;
    }

    /// <summary>The event for the key, added to the node.</summary>
    public static EventBase Create(string key, GameObject node)
    {
        // The node is checked here so that a missing one is reported the same way for every key,
        // before a builder or the fallback uses it.
        ArgumentNullException.ThrowIfNull(node);
        // Unlike Register, an unlisted key is no error here: "fort_knox" gives EventFortKnox,
        // while "pancake" (listed, without a builder) and a key the client has never heard of both
        // give EventBase with its neutral defaults. A null key does throw, from the dictionary
        // lookup. Each call adds another component, even if the node already carries an event.
        return Builders.TryGetValue(key, out var build) ? build(node) : node.AddComponent<EventBase>();
    }
}
