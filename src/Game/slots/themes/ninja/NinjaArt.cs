using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The Ninja machine's painted pictures, made once and kept while their textures live.</summary>
public static class NinjaArt
{
    /// <summary>Pixels of a reel cell's picture.</summary>
    public const int CellPixels = 160;

    private static readonly PaintedSprites Pictures = new("ninja");

    /// <summary>A warrior of team 1 or 2 worth 1 to 3 points, as a reel symbol.</summary>
    public static Sprite Warrior(int team, int rank) =>
        Pictures.Get("warrior-" + team.ToString(CultureInfo.InvariantCulture) + rank.ToString(CultureInfo.InvariantCulture), () => NinjaPainter.Warrior(team, rank, CellPixels));

    /// <summary>The warrior of a reel id 41 to 46.</summary>
    public static Sprite WarriorOfIcon(int iconId) =>
        iconId <= NinjaBattleResultHelper.IgaMaxId
            ? Warrior(1, iconId - NinjaBattleResultHelper.IgaMinId + 1)
            : Warrior(2, iconId - NinjaBattleResultHelper.CogaMinId + 1);

    /// <summary>A clan's emblem.</summary>
    public static Sprite Emblem(int team, int size) =>
        Pictures.Get("emblem-" + team.ToString(CultureInfo.InvariantCulture) + "-" + size.ToString(CultureInfo.InvariantCulture), () => NinjaPainter.Emblem(team, size));

    /// <summary>The slash over a cell.</summary>
    public static Sprite Slash() => Pictures.Get("slash", () => NinjaPainter.Slash(CellPixels));

    /// <summary>A weapon (0 shuriken, 1 nunchaku, 2 kunai), bare or on its stand.</summary>
    public static Sprite Weapon(int kind, int size, bool bare) =>
        Pictures.Get("weapon-" + kind.ToString(CultureInfo.InvariantCulture) + (bare ? "b" : "s") + size.ToString(CultureInfo.InvariantCulture), () => NinjaPainter.Weapon(kind, size, bare));

    /// <summary>A weapon's alcove with its empty stand.</summary>
    public static Sprite Alcove(int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"alcove-{width}x{height}"), () => NinjaPainter.Alcove(width, height));

    /// <summary>The dojo's floor.</summary>
    public static Sprite Floor(int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"floor-{width}x{height}"), () => NinjaPainter.Floor(width, height));
}
