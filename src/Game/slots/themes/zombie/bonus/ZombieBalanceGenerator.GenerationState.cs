/*
 * Holds what one branch of the generator's recursive search has decided so far. BustWeapons copies
 * the parent state, adds a wave and its shot to the copy and passes it on to GenarateSteps, so a
 * failed branch leaves the parent ready for another gun.
 */
namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

public sealed partial class ZombieBalanceGenerator
{
    /// <summary>One node of the script search: the script so far and the lines, pool and counts it leaves.</summary>
    public sealed class GenerationState
    {
        /// <summary>
        /// Keeps the lists it is given without copying them, so a caller must pass lists that
        /// nothing else will change. The copy constructor does so by spreading each list into a new
        /// one.
        /// </summary>
        public GenerationState(bool isWin, int minZombiesToKillCount, int maxZombiesToKillCount, int maxWavesCount, List<(int Spawned, int Gun)> currentGeneration, List<int> zombiesOnLines, List<int> gunsLeft, int currentZombiesCount, int currentKilledCount)
        {
            this.isWin = isWin;
            this.minZombiesToKillCount = minZombiesToKillCount;
            this.maxZombiesToKillCount = maxZombiesToKillCount;
            this.maxWavesCount = maxWavesCount;
            this.currentGeneration = currentGeneration;
            this.zombiesOnLines = zombiesOnLines;
            this.gunsLeft = gunsLeft;
            this.currentZombiesCount = currentZombiesCount;
            this.currentKilledCount = currentKilledCount;
        }

        /// <summary>A copy with lists of its own.</summary>
        public GenerationState(GenerationState other)
            : this(other.isWin, other.minZombiesToKillCount, other.maxZombiesToKillCount, other.maxWavesCount, [.. other.currentGeneration], [.. other.zombiesOnLines], [.. other.gunsLeft], other.currentZombiesCount, other.currentKilledCount)
        {
        }

        public bool isWin;
        public int minZombiesToKillCount;
        public int maxZombiesToKillCount;
        public int maxWavesCount;
        public List<(int Spawned, int Gun)> currentGeneration;
        public List<int> zombiesOnLines;
        public List<int> gunsLeft;
        /// <summary>
        /// Counts zombies brought so far, killed ones included, not those still standing.
        /// </summary>
        public int currentZombiesCount;
        public int currentKilledCount;
    }
}
