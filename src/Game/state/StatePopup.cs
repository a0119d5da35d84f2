namespace SlotClient.Game.State;

/// <summary>The popups the player-state services open; the popup layer maps each to its class.</summary>
public enum StatePopup
{
    DailyMissions,
    UnlockBooster,
    UnlockJackpot,
    UnlockMiniGame,
    UnlockSafe,
    UnlockTournament,
    JackpotSelectBet,
    ChangeBet,
    RewardedVideo,
    BonusScene,
    InviteFriendsOffer,
    SocialConnectOffer,
}
