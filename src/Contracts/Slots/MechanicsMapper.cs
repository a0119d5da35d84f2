using System.Text.Json.Serialization;
using SlotClient.Contracts.Converters;

namespace SlotClient.Contracts.Slots;

/// <summary>One flat record of every theme's extra spin data; each theme reads the few fields it needs.</summary>
public sealed class MechanicsMapper
{
    public int feverSpinsCount;

    /// <summary>Icon id locked in free spins.</summary>
    public int freeSpinsLockedIcon = 2;

    [RawMember]
    public List<IconPosition>? lockedIcons;

    /// <summary>Wire key "filledReels".</summary>
    [RawMember]
    [JsonPropertyName("filledReels")]
    public FeeledReels? feeledReels;

    public int maxBetCount;

    public int odysseyMaxBetNeeded;

    public int iconsCount;

    public int iconsNeeded;

    public int freeSpinsIcon;

    public int direction;

    /// <summary>Also taken from the raw tree.</summary>
    public int mafiaIconsCollected;

    public int mafiaWildSpinsLeft;

    public int specialCount;

    public int specialNeeded;

    [RawMember]
    public SpecialGame? specialGame;

    /// <summary>Bet per line the special game's cells pay at (the bets its meter filled at); absent: the slot's bet.</summary>
    public long? specialGameBet;

    [RawMember]
    public Dictionary<string, int>? iconsCollected;

    [RawMember]
    public Dictionary<string, int>? wildSpinsLeft;

    [RawMember]
    public Dictionary<string, int>? iconsNeededList;

    [RawMember]
    public Dictionary<string, int>? freeSpinsCount;

    public int wildSpins;

    [RawMember]
    public List<List<int>>? wolvesFreeSpinList;

    [RawMember]
    public List<List<int>>? lightningIconValues;

    /// <summary>The player's last choice.</summary>
    public int userInput;

    public int powerSpins;

    public string mirrorUsed = string.Empty;

    public int wonderlandFreeSpinsCount;

    public int bowlingWildsCollected;

    public int bowlingSpecialSpinsLeft;

    public string elementsFreespinType = string.Empty;

    [RawMember]
    public ElementsBalance? elementsBalance;

    public int ninjaBattlesNeeded;

    public int ninjaBattlesCount;

    public int ninjaWinsNeeded;

    public int ninjaBattlesCount1;

    public int ninjaBattlesCount2;

    public long ninjaBank;

    public int freeSpinsMultiplier;

    /// <summary>Key and value pairs in the object's order.</summary>
    [RawMember]
    [JsonConverter(typeof(IntPairListConverter))]
    public List<KeyValuePair<string, int>>? freeSpinsTable;

    public List<DestroyableWild>? wildList;

    public int zooSelected;

    public int zooLeft;

    public int zooCount;

    public int[]? zooReel;
}
