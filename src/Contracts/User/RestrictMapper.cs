namespace SlotClient.Contracts.User;

/// <summary>Levels at which features open.</summary>
public sealed class RestrictMapper
{
    public int tournaments;

    public int jackpot;

    public int safe;

    public int booster_x2 = 1;

    public int booster_x3 = 1;

    public int booster_x4 = 1;

    public int booster_x5 = 1;

    public int booster_x10 = 1;

    public int booster_x20 = 1;

    /// <summary>Level from which the bet switch shows.</summary>
    public int level_bet;

    public int booster_bet;
}
