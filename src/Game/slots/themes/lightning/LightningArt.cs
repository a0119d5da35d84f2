using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>The pictures of a lightning machine's coins, jackpot symbols, bolts and storm, painted once per machine and size.</summary>
public static class LightningArt
{
    /// <summary>Pixels of a reel symbol: the cell's size at 100 pixels a unit.</summary>
    public const int IconPixels = 160;

    /// <summary>The coin symbols' picture.</summary>
    public static Sprite Coin(LightningLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        return StageObjectArt.Get(look.Coin, IconPixels, IconPixels);
    }

    /// <summary>The Mini (0), Minor (1) or Major (2) symbol: the machine's medallion with the jackpot's name.</summary>
    public static Sprite JackpotSymbol(LightningLook look, int index)
    {
        ArgumentNullException.ThrowIfNull(look);
        var names = (ReadOnlySpan<string>)["mini", "minor", "major"];
        var kind = string.Create(CultureInfo.InvariantCulture, $"jackpot_{names[index]}@{look.JackpotPictures[index]}:{look.JackpotColours[index]:X6}");
        return StageObjectArt.Get(kind, IconPixels, IconPixels);
    }

    /// <summary>A bolt <see cref="LightningSpinsEndEvent.BoltLength"/> long, in the machine's glow.</summary>
    public static Sprite Bolt(LightningLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        var kind = string.Create(CultureInfo.InvariantCulture, $"lightning_bolt:{look.BoltColour:X6}");
        return StageObjectArt.Get(kind, 80, (int)(LightningSpinsEndEvent.BoltLength * 100f));
    }

    /// <summary>The storm over the reels.</summary>
    public static Sprite Storm(LightningLook look, int size)
    {
        ArgumentNullException.ThrowIfNull(look);
        return StageObjectArt.Get(look.Storm, size, size);
    }

    /// <summary>The sparks where a bolt hits: the machine's glow fading from a white core.</summary>
    public static Sprite Spark(LightningLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        var (r, g, b) = (((look.BoltColour >> 16) & 0xFF) / 255f, ((look.BoltColour >> 8) & 0xFF) / 255f, (look.BoltColour & 0xFF) / 255f);
        return Cascade.CascadeArt.Painted(look.SlotName + "Spark", 96, (dx, dy) =>
        {
            var d = MathF.Sqrt((dx * dx) + (dy * dy));
            var core = Math.Clamp(1f - (d * 3f), 0f, 1f);
            var a = Math.Clamp(1f - d, 0f, 1f);
            return new System.Numerics.Vector4(r + ((1f - r) * core), g + ((1f - g) * core), b + ((1f - b) * core), a * a);
        });
    }
}
