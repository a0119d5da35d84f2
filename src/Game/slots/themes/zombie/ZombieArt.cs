using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Zombie;

/// <summary>The Zombie machine's painted pictures, made once per size and kept while their textures live.</summary>
public static class ZombieArt
{
    private static readonly PaintedSprites Pictures = new("zombie");

    /// <summary>Blood running down from the top edge.</summary>
    public static Sprite BloodDrips(int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"drips-{width}x{height}"), () => ZombiePainter.BloodDrips(width, height));

    /// <summary>A splash of blood.</summary>
    public static Sprite Splatter(int size) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"splatter-{size}"), () => ZombiePainter.Splatter(size));

    /// <summary>A walking zombie of a kind.</summary>
    public static Sprite Walker(int kind, int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"walker-{kind}-{width}x{height}"), () => ZombiePainter.Zombie(kind, width, height));

    /// <summary>The ammo crate closed, open, or grey.</summary>
    public static Sprite Crate(int size, bool open, bool grey) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"crate-{size}-{open}-{grey}"), () => ZombiePainter.Crate(size, open, grey));

    /// <summary>A gun by its id, in colour or grey.</summary>
    public static Sprite Gun(int gun, int width, int height, bool grey) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"gun-{gun}-{width}x{height}-{grey}"), () => ZombiePainter.Gun(gun, width, height, grey));

    /// <summary>The grenade's blast.</summary>
    public static Sprite Blast(int size) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"blast-{size}"), () => ZombiePainter.Blast(size));

    /// <summary>A muzzle flash.</summary>
    public static Sprite Flash(int size) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"flash-{size}"), () => ZombiePainter.Flash(size));
}
