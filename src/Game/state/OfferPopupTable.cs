/*
 * Maps an offer's bundle path to what is needed to open its popup, as a fixed dictionary built
 * once and only read afterwards. OfferSystem asks it twice through TryGet: DownloadEventOffer
 * takes the class name for the download operation, and ShowOffer takes the class name, the scale
 * and the choice of input. A path missing here is therefore neither downloaded nor opened, so a
 * new offer needs its entry before the server's list names it. The bundle constants mark the paths
 * that ShowOffer treats apart from the rest.
 */
namespace SlotClient.Game.State;

/// <summary>
/// The offer popups by bundle path: the popup class, its scale and whether it takes the offer's name as input. The
/// same table names the download of each offer bundle.
/// </summary>
public static class OfferPopupTable
{
    /// <summary>Downloaded with the offers but never opened from here.</summary>
    public const string RateUsBundle = "offers/common/rateus";

    /// <summary>
    /// ShowOffer sends this path to the social-connect popup with the input "fanpage" instead of
    /// opening the class in the table. The table entry must stay all the same, because the lookup
    /// comes first and a miss ends ShowOffer before that branch.
    /// </summary>
    public const string FanPageBundle = "offers/common/fanpage";

    /// <summary>
    /// Handled like the fan page, but with the input "connect". OfferSystem's list of social
    /// bundles repeats this path as a literal, so a change here must be made there and in the table
    /// key too.
    /// </summary>
    public const string ConnectBundle = "offers/common/fb_connect";

    /// <summary>
    /// Keys match exactly, case included: "Offers/common/low" would miss "offers/common/low".
    /// Entries are set through the indexer, so a path written twice raises no error and the later
    /// entry wins. A one-number scale applies to all three axes, while offer_labor shrinks x and y
    /// to 0.9 and keeps z at 1. With a true last value ShowOffer passes the offer's name to the
    /// popup, otherwise null.
    /// </summary>
    private static readonly Dictionary<string, OfferPopupInfo> Popups = new(StringComparer.Ordinal)
    {
        ["offers/common/happyhour_popup"] = new("OfferHappyHourPopup", new Vector3(0.77f), false),
        ["offers/common/winningcard_popup"] = new("OfferWinningCardPopup", new Vector3(0.77f), false),
        ["offers/common/basic_ten_dollars"] = new("OfferBasicTenDollars", new Vector3(0.65f), false),
        ["offers/common/basic_v2_specially"] = new("OfferBasicV2Specially", new Vector3(0.59f), false),
        ["offers/common/high_special"] = new("OfferHighSpecial", new Vector3(0.65f), false),
        ["offers/common/huge"] = new("OfferHuge", new Vector3(0.65f), false),
        ["offers/common/huge_a"] = new("OfferHugeA", Vector3.One, false),
        ["offers/common/huge_b"] = new("OfferHugeB", Vector3.One, false),
        ["offers/common/huge_c"] = new("OfferHugeC", Vector3.One, false),
        ["offers/common/low"] = new("OfferLow", new Vector3(0.6f), false),
        ["offers/common/low_a"] = new("OfferLowA", Vector3.One, false),
        ["offers/common/high_a"] = new("OfferHighA", Vector3.One, false),
        ["offers/common/fanpage"] = new("OfferFanPage", Vector3.One, false),
        ["offers/common/fb_connect"] = new("OfferFBConnect", Vector3.One, false),
        ["offers/common/rateus"] = new("RateusPopup", Vector3.One, false),
        ["offers/common/email"] = new("OfferEmail", Vector3.One, false),
        ["offers/common/invite_friends"] = new("OfferInviteFriends", Vector3.One, false),
        ["offers/events/offer_halloween"] = new("OfferHalloween", Vector3.One, false),
        ["offers/events/offer_black_friday"] = new("OfferBlackFriday", Vector3.One, false),
        ["offers/events/offer_xmas"] = new("OfferXmas", Vector3.One, false),
        ["offers/events/offer_amorind"] = new("OfferAmorind", Vector3.One, false),
        ["offers/events/offer_clovane"] = new("OfferClovane", Vector3.One, false),
        ["offers/events/offer_clovane_boost_xp"] = new("OfferClovaneBoostXP", Vector3.One, false),
        ["offers/events/offer_easter"] = new("OfferEaster", Vector3.One, false),
        ["offers/events/offer_easter_boost_xp"] = new("OfferEasterBoostXp", Vector3.One, false),
        ["offers/events/offer_mothersday"] = new("OfferMothersDay", Vector3.One, false),
        ["offers/events/offer_fathersday"] = new("OfferFathersDay", Vector3.One, false),
        ["offers/events/offer_independence"] = new("OfferIndependence", Vector3.One, true),
        ["offers/events/offer_zorvik"] = new("OfferZorvik", Vector3.One, true),
        ["offers/events/offer_labor"] = new("OfferLabor", new Vector3(0.9f, 0.9f, 1f), true),
        ["offers/events/offer_oktoberfest"] = new("OfferOktoberfest", Vector3.One, true),
        ["offers/events/offer_palvora"] = new("OfferPalvora", Vector3.One, true),
        ["offers/events/offer_xmas_coming"] = new("OfferHolidaysAreComing", Vector3.One, false),
        ["offers/events/offer_vormin_quedrel"] = new("OfferVorminQuedrel", Vector3.One, false),
        ["offers/events/offer_chinese_new_year"] = new("OfferChineseNewYear", Vector3.One, false),
        ["offers/events/offer_chinese_new_year_boost_xp"] = new("OfferChineseNewYearBoostXP", Vector3.One, false),
        ["offers/events/offer_super_bowl"] = new("OfferSuperBowl", Vector3.One, false),
        ["offers/events/offer_expo"] = new("OfferExpo", Vector3.One, false),
        ["offers/events/offer_expo_boost_xp"] = new("OfferExpoBoostXp", Vector3.One, false),
        ["offers/events/offer_texas"] = new("OfferTexasIndependence", Vector3.One, false),
        ["offers/events/offer_earth_hour"] = new("OfferEarthHour", Vector3.One, false),
        ["offers/events/offer_earth_hour_xp_boost"] = new("OfferEarthHourBoostXp", Vector3.One, false),
        ["offers/events/offer_womens_day"] = new("OfferWomensDay", Vector3.One, false),
        ["offers/events/offer_friday"] = new("OfferFriday", Vector3.One, false),
        ["offers/events/offer_haldemor"] = new("OfferHaldemor", Vector3.One, false),
        ["offers/events/offer_haldemor_unlim_booster"] = new("OfferHaldemorUnlimBooster", Vector3.One, false),
        ["offers/events/offer_like_boss"] = new("OfferLikeBoss", Vector3.One, false),
        ["offers/events/offer_thursday"] = new("OfferThursday", Vector3.One, false),
        ["offers/events/offer_released"] = new("OfferReleased", Vector3.One, false),
        ["offers/events/offer_car_plate_numbers_boost_xp"] = new("OfferCarPlateBoostXp", Vector3.One, false),
        ["offers/events/offer_car_plate_numbers"] = new("OfferCarPlate", Vector3.One, false),
        ["offers/events/offer_hooray_friday"] = new("OfferHoorayFriday", Vector3.One, false),
        ["offers/events/offer_movie_friday"] = new("OfferMovieFriday", Vector3.One, false),
        ["offers/events/offer_universal_triple"] = new("OfferUniversalTriple", Vector3.One, false),
        ["offers/events/offer_universal_double"] = new("OfferUniversalDouble", Vector3.One, false),
        ["offers/events/offer_booster_pack"] = new("OfferBoosterPack", Vector3.One, false),
    };

    /// <summary>The popup of a bundle path; false for an empty or unknown path.</summary>
    public static bool TryGet(string bundlePath, out OfferPopupInfo info)
    {
        // The empty check has to come first, since a dictionary lookup throws on a null key.
        if (!string.IsNullOrEmpty(bundlePath) && Popups.TryGetValue(bundlePath, out var found))
        {
            info = found;
            return true;
        }

        // On a miss the class name is null, so callers must test the result before using the info,
        // as both callers in OfferSystem do.
        info = default;
        return false;
    }

    /// <summary>
    /// Counts distinct paths, including the rate-us, fan-page and connect entries that ShowOffer
    /// does not open by their class name.
    /// </summary>
    public static int Count => Popups.Count;
}
