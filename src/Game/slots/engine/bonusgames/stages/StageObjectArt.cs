using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>The bonus stages' objects drawn as what they are (maps, cannons, shields, doors, a woman and her things, cabinets, a sleigh, stones), made once per kind and size.</summary>
public static class StageObjectArt
{
    private static readonly PaintedSprites Pictures = new("stage");

    /// <summary>The picture of a stage object, <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static Sprite Get(string kind, int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"{kind}:{width}x{height}"), () => StagePictures.Draw(kind, width, height));

    /// <summary>A round shield in a colour.</summary>
    public static Sprite Shield(SlotClient.Engine.Mathematics.Color colour, int size)
    {
        var (r, g, b, _) = colour.ToBytes();
        return Get(string.Create(CultureInfo.InvariantCulture, $"shield_round:{r:X2}{g:X2}{b:X2}"), size, size);
    }
}
