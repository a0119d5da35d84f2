/*
 * Turns a popup id or an offer's class name into a concrete popup type and hands that type to
 * PopupsManager. Show switches on the enum, while ShowOffer switches on the name and passes names
 * it has no case for to HolidayOfferOpener. Nearly every case ends in the generic Queue helper;
 * the social connect offers go through FacebookController, which receives the same queue request.
 * IsDismissed and IsWaiting read static flags kept on the popup classes, so a caller can ask about
 * a popup without having an instance.
 */
using SlotClient.Game.Gui.Popups.ChangeBet;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.Jackpot;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.Gui.Popups.Offers.Holiday;
using SlotClient.Game.Gui.Popups.Offers.Social;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups;

/// <summary>Opens the popups the player-state services ask for, each queued on the global queue.</summary>
public static class StatePopupOpener
{
    /// <summary>
    /// Queue needs its popup type at compile time, hence one case per type. Nothing is returned: an
    /// id without a case leaves only a log line, and the caller is not told.
    /// </summary>
    public static void Show(StatePopup popup, object? input, Vector3 scale)
    {
        switch (popup)
        {
            case StatePopup.DailyMissions:
                Queue<MissionPopup>(input, scale);
                break;
            case StatePopup.UnlockBooster:
                Queue<UnlockBoosterPopup>(input, scale);
                break;
            case StatePopup.UnlockJackpot:
                Queue<UnlockJackpotPopup>(input, scale);
                break;
            case StatePopup.UnlockMiniGame:
                Queue<UnlockMiniGamePopup>(input, scale);
                break;
            case StatePopup.UnlockSafe:
                Queue<UnlockSafePopup>(input, scale);
                break;
            case StatePopup.UnlockTournament:
                Queue<UnlockTournamentPopup>(input, scale);
                break;
            case StatePopup.ChangeBet:
                Queue<ChangeBetPopup>(input, scale);
                break;
            case StatePopup.RewardedVideo:
                Queue<RewardedVideoPopup>(input, scale);
                break;
            case StatePopup.BonusScene:
                Queue<BonusScenePopup>(input, scale);
                break;
            // The guarded case has to stand before the plain one, which takes every other input,
            // null included. The match is on the exact text, so "Fanpage" would open the connect
            // offer. Neither branch passes the scale on.
            case StatePopup.SocialConnectOffer when input is "fanpage":
                FacebookController.ShowOfferFanPage(addToQueue: true);
                break;
            case StatePopup.SocialConnectOffer:
                FacebookController.ShowOfferFBConnect(null, addToQueue: true);
                break;
            case StatePopup.InviteFriendsOffer:
                // The caller's input is dropped here, whereas ShowOffer passes it on to the same
                // popup type.
                Queue<OfferInviteFriends>(null, scale);
                break;
            case StatePopup.JackpotSelectBet:
                // Set before queueing, so IsWaiting already answers true while the popup stands
                // behind others in the queue.
                JackpotSelectBetPopup.IsWaitingForShowing = true;
                Queue<JackpotSelectBetPopup>(input, scale);
                break;
            default:
                Log.Info("[StatePopupOpener] No popup here for " + popup);
                break;
        }
    }

    /// <summary>
    /// Returns true once a popup is queued, otherwise whatever HolidayOfferOpener answers. Names
    /// are compared exactly, case included: "OfferHugeA" queues OfferHugeA, while "offerhugea"
    /// falls through to the holiday offers. Because the cases use nameof, renaming an offer class
    /// also changes the name that callers must send.
    /// </summary>
    public static bool ShowOffer(string className, object? input, Vector3 scale)
    {
        switch (className)
        {
            case nameof(OfferHappyHourPopup):
                Queue<OfferHappyHourPopup>(input, scale);
                return true;
            case nameof(OfferWinningCardPopup):
                Queue<OfferWinningCardPopup>(input, scale);
                return true;
            case nameof(OfferBasicTenDollars):
                Queue<OfferBasicTenDollars>(input, scale);
                return true;
            case nameof(OfferBasicV2Specially):
                Queue<OfferBasicV2Specially>(input, scale);
                return true;
            case nameof(OfferHighSpecial):
                Queue<OfferHighSpecial>(input, scale);
                return true;
            case nameof(OfferHuge):
                Queue<OfferHuge>(input, scale);
                return true;
            case nameof(OfferHugeA):
                Queue<OfferHugeA>(input, scale);
                return true;
            case nameof(OfferHugeB):
                Queue<OfferHugeB>(input, scale);
                return true;
            case nameof(OfferHugeC):
                Queue<OfferHugeC>(input, scale);
                return true;
            case nameof(OfferLow):
                Queue<OfferLow>(input, scale);
                return true;
            case nameof(OfferLowA):
                Queue<OfferLowA>(input, scale);
                return true;
            case nameof(OfferHighA):
                Queue<OfferHighA>(input, scale);
                return true;
            case nameof(OfferEmail):
                Queue<OfferEmail>(input, scale);
                return true;
            case nameof(OfferInviteFriends):
                Queue<OfferInviteFriends>(input, scale);
                return true;
            default:
                return HolidayOfferOpener.ShowOffer(className, input, scale);
        }
    }

    /// <summary>
    /// False for every popup but ChangeBet. Its close button raises the flag; its change-bet and
    /// sale buttons lower it, as does registering its templates.
    /// </summary>
    public static bool IsDismissed(StatePopup popup) => popup == StatePopup.ChangeBet && ChangeBetPopup.PopupBeenClosed;

    public static bool IsWaiting(StatePopup popup) => popup == StatePopup.JackpotSelectBet && JackpotSelectBetPopup.IsWaitingForShowing;

    public static void OpenInbox() => Queue<InboxEmptyPopup>(null, Vector3.One);

    /// <summary>
    /// Holds the queue flags for all popups opened directly here, so a change to them reaches every
    /// case except the FacebookController ones, which pass their own.
    /// </summary>
    private static void Queue<T>(object? input, Vector3 scale)
        where T : Popup<T> =>
        PopupsManager.ShowPopup<T>(input, scale, addToQueue: true, addAfterCurrent: false);
}
