/*
 * Names the mission kinds as text constants, of which MissionPopupTemplate gives seven a picture.
 * The values are matched as strings, so changing one breaks the match with the server's data.
 */
namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>The kinds of daily missions the server hands out.</summary>
public static class MissionType
{
    public const string BigWin = "big_win";
    public const string BonusGame = "bonus_game";
    /// <summary>
    /// Same text as RewardsGroup.BoosterType, but that one names a kind of reward, not a mission.
    /// </summary>
    public const string Booster = "booster";
    public const string FreeSpins = "free_spins";
    public const string MaxBet = "max_bet";
    public const string Spins = "spins";
    public const string SpinsVip = "spins_vip";
    public const string CollectIcon = "collect_icon";
    public const string FinishQuest = "finish_quest";
    public const string MiniGame = "mini_game";
    public const string Lottery = "lottery";
    public const string Connect = "connect";
    public const string SendGift = "send_gift";
    public const string RequestGift = "request_gift";
    public const string Tournament = "tournament";
    public const string ShortTournament = "short_tournament";
    public const string Payment = "payment";
}
