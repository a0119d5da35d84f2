using SlotClient.Art.Stages;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>The Caveman machine's painted pictures: the frames of the flame a burning wild throws, made once and kept while their textures live.</summary>
public static class CavemanArt
{
    /// <summary>Frames of the flame shooting out.</summary>
    public const int GrowFrames = 6;

    /// <summary>Frames the flame burns, full length, before it goes.</summary>
    public const int HoldFrames = 6;

    /// <summary>Frames a second: the flame is out in half a second and gone after one.</summary>
    public const int FramesPerSecond = 12;

    private const int FlameHeight = 44;

    private static readonly PaintedSprites Pictures = new("caveman");

    /// <summary>The flame of <paramref name="width"/> pixels shooting out, then burning.</summary>
    public static Sprite[] FlameFrames(int width) =>
        TentacleFrames.Grown(Pictures, "flame", width, GrowFrames, HoldFrames, grown => CavemanPainter.FireTrail(width, FlameHeight, grown));
}
