namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>The guns a box of the shooting stage holds.</summary>
public enum ZombieGunType : short
{
    /// <summary>No gun: a wave that only walks on (the end of a game the zombies win).</summary>
    None = 0,

    /// <summary>The pistol: one zombie.</summary>
    Beretta = 1,

    /// <summary>Three zombies.</summary>
    Shotgun = 2,

    /// <summary>Five zombies.</summary>
    M16 = 3,

    /// <summary>Clears the two nearest lines that hold zombies.</summary>
    Grenade = 4,
}
