namespace SlotClient.Game.Events.Pancake;

/// <summary>The quest kinds of a quest pack, as the server names them.</summary>
public static class MissionType
{
    public const string BigWin = "big_win";
    public const string BonusGame = "bonus_game";
    public const string MiniGame = "mini_game";
    public const string FreeSpins = "free_spins";
    public const string MaxBet = "max_bet";
    public const string Spins = "spin";
    public const string SpinsVip = "spins_vip";
    public const string Hourly = "hourly";
}
