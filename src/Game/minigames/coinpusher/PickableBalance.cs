/*
 * Counts one coin plan entry against two limits: how many may lie on the table at once, and how
 * many may be on it or collected in total. ConfirmSpawn adds an object to the table, which should
 * leave it once: Pick moves it to the collected count, while Miss only drops it, so its place
 * under both limits opens again.
 */
namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>One entry of a game's coin plan: a kind of object, what it is worth and how many of it the table may hold.</summary>
public sealed class PickableBalance
{
    private int _currentlyInGame;
    private int _currentlyCollected;

    public PickableBalance(PickableType type, long coinsValue, int specialValue, int chance, int maxInGame, int maxCollectNumber, BoosterType boosterType = BoosterType.None)
    {
        PickableType = type;
        CoinsValue = coinsValue;
        SpecialValue = specialValue;
        Chance = chance;
        MaxInGame = maxInGame;
        MaxCollectNumber = maxCollectNumber;
        BoosterType = type == PickableType.Booster ? boosterType : BoosterType.None;
    }

    public PickableType PickableType { get; }

    public BoosterType BoosterType { get; }

    public long CoinsValue { get; }

    public int SpecialValue { get; }

    public int Chance { get; }

    public int MaxCollectNumber { get; }

    public int MaxInGame { get; }

    public bool Locked { get; private set; }

    public int CurrentlyInGame => _currentlyInGame;

    public int CurrentlyCollected => _currentlyCollected;

    /// <summary>
    /// Objects on the table count as if already collected: with MaxInGame 5 and MaxCollectNumber 3,
    /// two on the table and one collected block the next, as 2 + 1 is not below 3.
    /// </summary>
    public bool Available() => !Locked && Chance != 0 && _currentlyInGame < MaxInGame && _currentlyInGame + _currentlyCollected < MaxCollectNumber;

    public bool HasSpawnedMaxNumber() => _currentlyInGame >= MaxInGame;

    public bool HasCollectedMaxNumber() => _currentlyInGame + _currentlyCollected >= MaxCollectNumber;

    public void ConfirmSpawn() => _currentlyInGame++;

    public void LockedForCurrentGeneration(bool flag) => Locked = flag;

    public void Pick()
    {
        _currentlyInGame--;
        _currentlyCollected++;
    }

    public void Miss() => _currentlyInGame--;
}
