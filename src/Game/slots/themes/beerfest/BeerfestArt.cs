using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>The Beerfest machine's painted pictures at the sizes its reels and stage show them.</summary>
public static class BeerfestArt
{
    /// <summary>Foam phases the beer's surface cycles through.</summary>
    public const int FoamPhases = 3;

    /// <summary>The beer of a reel, three cells tall, in one of its foam phases.</summary>
    public static Sprite Column(int phase) => StageObjectArt.Get("beer_column:" + Math.Clamp(phase, 0, FoamPhases - 1).ToString(CultureInfo.InvariantCulture), 160, 480);

    /// <summary>The big stein a full reel turns into.</summary>
    public static Sprite BigWild() => StageObjectArt.Get("beer_stein_wild", 160, 480);

    /// <summary>A glass of beer of a colour, for the tray.</summary>
    public static Sprite Glass(uint rgb) => StageObjectArt.Get("beer_glass:" + rgb.ToString("X6", CultureInfo.InvariantCulture), 160, 240);

    public static Sprite Waitress() => StageObjectArt.Get("beer_waitress", 240, 480);

    public static Sprite Tray() => StageObjectArt.Get("beer_tray", 480, 80);

    public static Sprite Meter() => StageObjectArt.Get("beer_meter", 120, 480);
}
