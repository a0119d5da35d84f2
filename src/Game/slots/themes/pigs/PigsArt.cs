using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>The Pigs machine's painted pictures: the three pigs, the wolf and the houses, made once and kept while their textures live.</summary>
public static class PigsArt
{
    /// <summary>The pigs' pictures, entry 0 for symbol 1: the builder, the pig in the straw hat, the plain pig.</summary>
    public static readonly string[] PigPictures = ["animal_pig_builder", "animal_pig_hat", "animal_pig"];

    /// <summary>Each pig's colour, entry 0 for symbol 1; its name prefixes the bar's triggers.</summary>
    public static readonly Color[] PigColors = [new(0.95f, 0.62f, 0.2f), new(0.98f, 0.82f, 0.3f), new(1f, 0.5f, 0.62f)];

    /// <summary>The pigs' colour names, entry 0 for symbol 1.</summary>
    public static readonly string[] PigColorNames = ["Orange", "Yellow", "Pink"];

    private static readonly PaintedSprites Pictures = new("pigs");

    /// <summary>Pig <paramref name="index"/> (0 to 2) at <paramref name="size"/> pixels square.</summary>
    public static Sprite Pig(int index, int size) => Picture(PigPictures[Math.Clamp(index, 0, PigPictures.Length - 1)], size, size);

    /// <summary>Any pictogram or stage figure by name.</summary>
    public static Sprite Picture(string kind, int width, int height) =>
        Pictures.Get(kind + "-" + width.ToString(CultureInfo.InvariantCulture) + "x" + height.ToString(CultureInfo.InvariantCulture), () => StagePictures.Draw(kind, width, height));

    /// <summary>A floor of the house's brick wall; every other floor a shade darker.</summary>
    public static Sprite Wall(int width, int height, bool darker) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"wall-{darker}-{width}x{height}"), () => PigsHousePainter.Wall(width, height, darker));

    /// <summary>A window's closed shutters.</summary>
    public static Sprite Shutters(int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"shutters-{width}x{height}"), () => PigsHousePainter.Shutters(width, height));

    /// <summary>The lit room behind an opened window.</summary>
    public static Sprite Room(int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"room-{width}x{height}"), () => PigsHousePainter.Room(width, height));
}
