namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

public sealed partial class ZombieBalanceGenerator
{
    /// <summary>One wave as the stage plays it: the zombies it brings, the gun its box holds and what each zombie the gun kills pays.</summary>
    /// <param name="ZombiesSpawned">Zombies of the new wave (0 past the eleventh wave).</param>
    /// <param name="GunChoosed">The gun's id (<see cref="ZombieGunType"/>); 0 for a wave that only walks on.</param>
    /// <param name="KilledRewards">One reward per zombie the gun kills, in kill order, in total bets.</param>
    public sealed record Step(int ZombiesSpawned, int GunChoosed, float[] KilledRewards);
}
