using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Heroes.Bonus;

/// <summary>The giants of the Heroes stage, painted once per skin and kept while their textures live.</summary>
public static class HeroesStageArt
{
    private static readonly PaintedSprites Pictures = new("heroes-stage");

    private static readonly ArtColor[] Skins = [new(0.55f, 0.62f, 0.72f), new(0.45f, 0.6f, 0.42f), new(0.7f, 0.45f, 0.4f)];

    /// <summary>The giant of a step, each step's in its own skin.</summary>
    public static Sprite Giant(int step, int width, int height)
    {
        var skin = Skins[Math.Abs(step) % Skins.Length];
        return Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"giant-{Math.Abs(step) % Skins.Length}-{width}x{height}"), () => HeroesPainter.Giant(width, height, skin));
    }

    /// <summary>The bolt of a hero's blow.</summary>
    public static Sprite Blow(int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"blow-{width}x{height}"), () => HeroesPainter.Bolt(width, height));
}
