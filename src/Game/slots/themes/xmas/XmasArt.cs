using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>The Xmas machine's painted pictures: the children and their snow bank, the snowball and its splash, the presents, the frost over a held cell and the snowy night; made once and kept while their textures live.</summary>
public static class XmasArt
{
    /// <summary>Frames of the frost growing over a held cell.</summary>
    public const int FrostGrowFrames = 6;

    /// <summary>Frames of the glint running round a frosted cell.</summary>
    public const int FrostIdleFrames = 8;

    /// <summary>The children's coats and hats, one pair a child.</summary>
    public static readonly IReadOnlyList<(uint Coat, uint Hat)> Children = [(0xD83030, 0x2A9A4A), (0x2A7AD8, 0xF0C030), (0x3AA050, 0xD83030), (0x8A3AC0, 0xF4F4F4), (0xF08A20, 0x2A4AB0)];

    /// <summary>The presents' paper and ribbon.</summary>
    public static readonly IReadOnlyList<(uint Paper, uint Ribbon)> Wrappings = [(0xD02A2A, 0xF2C14E), (0x2A8A4A, 0xF4F4F4), (0x2A5AC0, 0xE04A8A)];

    private static readonly PaintedSprites Pictures = new("xmas");

    public static Sprite Person(int child)
    {
        var (coat, hat) = Children[Math.Clamp(child, 0, Children.Count - 1)];
        return Pictures.Get("person-" + Key(coat) + Key(hat), () => XmasPainter.Person(150, 240, Colour(coat), Colour(hat)));
    }

    public static Sprite Ducked(int child)
    {
        var (_, hat) = Children[Math.Clamp(child, 0, Children.Count - 1)];
        return Pictures.Get("ducked-" + Key(hat), () => XmasPainter.Ducked(150, 240, Colour(hat)));
    }

    public static Sprite Snowball() => Pictures.Get("snowball", () => XmasPainter.Snowball(96));

    public static Sprite Splash() => Pictures.Get("splash", () => XmasPainter.Splash(64));

    public static Sprite Present(int wrapping, bool open)
    {
        var (paper, ribbon) = Wrappings[Math.Clamp(wrapping, 0, Wrappings.Count - 1)];
        return Pictures.Get("present-" + Key(paper) + (open ? "-open" : "-shut"), () => XmasPainter.Present(240, 240, Colour(paper), Colour(ribbon), open));
    }

    public static Sprite[] FrostGrowing()
    {
        var frames = new Sprite[FrostGrowFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            var grown = (i + 1) / (float)FrostGrowFrames;
            frames[i] = Pictures.Get("frost-grow-" + i.ToString(CultureInfo.InvariantCulture), () => XmasPainter.Frost(176, grown, 0f));
        }

        return frames;
    }

    public static Sprite[] FrostIdling()
    {
        var frames = new Sprite[FrostIdleFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            var glint = i / (float)FrostIdleFrames;
            frames[i] = Pictures.Get("frost-idle-" + i.ToString(CultureInfo.InvariantCulture), () => XmasPainter.Frost(176, 1f, glint));
        }

        return frames;
    }

    public static Sprite SnowyNight() => Pictures.Get("night", () => XmasPainter.SnowyNight(640, 360));

    private static string Key(uint rgb) => rgb.ToString("X6", CultureInfo.InvariantCulture);

    private static ArtColor Colour(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
