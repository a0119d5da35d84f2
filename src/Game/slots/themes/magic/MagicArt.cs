using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>The Magic machine's painted objects: chests, keys and balloons.</summary>
public static class MagicArt
{
    /// <summary>Pixels of a chest picture's side.</summary>
    public const int ChestPixels = 200;

    /// <summary>The chest over a cell, by its state: closed, glowing, open.</summary>
    public static Sprite Chest(int state) => StageObjectArt.Get(state switch
    {
        1 => "magic_chest_glow",
        2 => "magic_chest_open",
        _ => "magic_chest",
    }, ChestPixels, ChestPixels);

    /// <summary>A whole balloon of a colour.</summary>
    public static Sprite Balloon(string colour, int size) => StageObjectArt.Get("balloon_" + colour, size, size);

    /// <summary>A popped balloon of a colour.</summary>
    public static Sprite Popped(string colour, int size) => StageObjectArt.Get("balloon_popped_" + colour, size, size);

    /// <summary>The golden key.</summary>
    public static Sprite Key(int size) => StageObjectArt.Get("magic_key", size, size);

    /// <summary>The wild's mark: a star.</summary>
    public static Sprite WildMark(int size) => StageObjectArt.Get("star", size, size);
}
