using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The levels at which features open, from the answer's level restrictions.</summary>
public sealed class RestrictModel : Model
{
    public int TournamentUnlockLevel { get; private set; }

    public int JackpotUnlockLevel { get; private set; }

    public int SafeUnlockLevel { get; private set; }

    /// <summary>Unlock levels of the boosters x2, x3, x4, x5, x10 and x20, in this order.</summary>
    public List<int> BoosterUnlockLevelList { get; } = [];

    public int BoosterBet { get; private set; }

    /// <summary>Level from which the bet switch shows.</summary>
    public int LevelBet { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.level?.restrict is not { } restrict)
        {
            return;
        }

        TournamentUnlockLevel = restrict.tournaments;
        JackpotUnlockLevel = restrict.jackpot;
        SafeUnlockLevel = restrict.safe;
        BoosterUnlockLevelList.Clear();
        BoosterUnlockLevelList.Add(restrict.booster_x2);
        BoosterUnlockLevelList.Add(restrict.booster_x3);
        BoosterUnlockLevelList.Add(restrict.booster_x4);
        BoosterUnlockLevelList.Add(restrict.booster_x5);
        BoosterUnlockLevelList.Add(restrict.booster_x10);
        BoosterUnlockLevelList.Add(restrict.booster_x20);
        BoosterBet = restrict.booster_bet;
        LevelBet = restrict.level_bet;
    }
}
