namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>A gun of the stage: its kind, its picture in colour and in grey, and its shooter.</summary>
public sealed class ZombieBGGunEntry
{
    public required ZombieGunType Type { get; init; }

    public Sprite? Normal { get; init; }

    public Sprite? Gray { get; init; }

    public ZombieBGGun? GunScript { get; init; }
}
