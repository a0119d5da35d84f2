/*
 * Turns an offer's class name, given as a string, into a popup on the global queue. The switch
 * picks the type at compile time, so no reflection is involved, and all its cases go through one
 * generic helper with the same queue settings. The caller learns from the result whether the name
 * belongs here and can try elsewhere when it does not. A new offer needs a case here as well as a
 * template registered under its type.
 */
using SlotClient.Game.Gui.Popups.Offers.Chain;
using SlotClient.Game.Gui.Popups.Offers.EventTimer;
using SlotClient.Game.Gui.Popups.Offers.Texas;

namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>Opens the holiday, event and chain offers by class name, each queued on the global queue.</summary>
public static class HolidayOfferOpener
{
    /// <summary>
    /// True means that the name was recognised and the popup handed to the queue, not that it is
    /// already on screen. The input and scale are passed on unchanged.
    /// </summary>
    public static bool ShowOffer(string className, object? input, Vector3 scale)
    {
        // The match is exact and case-sensitive. A null, empty or unknown name falls through to
        // the default.
        switch (className)
        {
            case nameof(OfferXmas): Queue<OfferXmas>(input, scale); return true;
            case nameof(OfferHolidaysAreComing): Queue<OfferHolidaysAreComing>(input, scale); return true;
            case nameof(OfferClovane): Queue<OfferClovane>(input, scale); return true;
            case nameof(OfferEaster): Queue<OfferEaster>(input, scale); return true;
            case nameof(OfferChineseNewYear): Queue<OfferChineseNewYear>(input, scale); return true;
            case nameof(OfferExpo): Queue<OfferExpo>(input, scale); return true;
            case nameof(OfferEarthHour): Queue<OfferEarthHour>(input, scale); return true;
            case nameof(OfferCarPlate): Queue<OfferCarPlate>(input, scale); return true;
            case nameof(OfferHaldemor): Queue<OfferHaldemor>(input, scale); return true;
            case nameof(OfferThursday): Queue<OfferThursday>(input, scale); return true;
            case nameof(OfferHalloween): Queue<OfferHalloween>(input, scale); return true;
            case nameof(OfferBlackFriday): Queue<OfferBlackFriday>(input, scale); return true;
            case nameof(OfferVorminQuedrel): Queue<OfferVorminQuedrel>(input, scale); return true;
            case nameof(OfferAmorind): Queue<OfferAmorind>(input, scale); return true;
            case nameof(OfferSuperBowl): Queue<OfferSuperBowl>(input, scale); return true;
            // The ending is spelled BoostXP in some class names and BoostXp in others, and the
            // incoming name must follow the class: "OfferClovaneBoostXP" matches here, while
            // "OfferClovaneBoostXp" returns false.
            case nameof(OfferClovaneBoostXP): Queue<OfferClovaneBoostXP>(input, scale); return true;
            case nameof(OfferEasterBoostXp): Queue<OfferEasterBoostXp>(input, scale); return true;
            case nameof(OfferChineseNewYearBoostXP): Queue<OfferChineseNewYearBoostXP>(input, scale); return true;
            case nameof(OfferExpoBoostXp): Queue<OfferExpoBoostXp>(input, scale); return true;
            case nameof(OfferCarPlateBoostXp): Queue<OfferCarPlateBoostXp>(input, scale); return true;
            case nameof(OfferEarthHourBoostXp): Queue<OfferEarthHourBoostXp>(input, scale); return true;
            case nameof(OfferHaldemorUnlimBooster): Queue<OfferHaldemorUnlimBooster>(input, scale); return true;
            case nameof(OfferWomensDay): Queue<OfferWomensDay>(input, scale); return true;
            case nameof(OfferMothersDay): Queue<OfferMothersDay>(input, scale); return true;
            case nameof(OfferFathersDay): Queue<OfferFathersDay>(input, scale); return true;
            case nameof(OfferIndependence): Queue<OfferIndependence>(input, scale); return true;
            case nameof(OfferLabor): Queue<OfferLabor>(input, scale); return true;
            case nameof(OfferZorvik): Queue<OfferZorvik>(input, scale); return true;
            case nameof(OfferPalvora): Queue<OfferPalvora>(input, scale); return true;
            case nameof(OfferOktoberfest): Queue<OfferOktoberfest>(input, scale); return true;
            case nameof(OfferFriday): Queue<OfferFriday>(input, scale); return true;
            case nameof(OfferHoorayFriday): Queue<OfferHoorayFriday>(input, scale); return true;
            case nameof(OfferMovieFriday): Queue<OfferMovieFriday>(input, scale); return true;
            case nameof(OfferLikeBoss): Queue<OfferLikeBoss>(input, scale); return true;
            case nameof(OfferUniversalDouble): Queue<OfferUniversalDouble>(input, scale); return true;
            case nameof(OfferUniversalTriple): Queue<OfferUniversalTriple>(input, scale); return true;
            case nameof(OfferBoosterPack): Queue<OfferBoosterPack>(input, scale); return true;
            case nameof(OfferReleased): Queue<OfferReleased>(input, scale); return true;
            // nameof yields the bare class name without its namespace, so offers from the imported
            // namespaces are matched in the same way as those declared beside this class.
            case nameof(OfferTexasIndependence): Queue<OfferTexasIndependence>(input, scale); return true;
            // Nothing has been queued at this point, so the caller is free to pass the name to
            // another opener.
            default: return false;
        }
    }

    /// <summary>
    /// The constraint lets only popup types through, each closed over itself. The fixed flags make
    /// an offer join the queue without being placed directly after the current popup.
    /// </summary>
    private static void Queue<T>(object? input, Vector3 scale)
        where T : Popup<T> =>
        PopupsManager.ShowPopup<T>(input, scale, addToQueue: true, addAfterCurrent: false);
}
