using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Kitchen.Bonus;

/// <summary>The cutting game's painted vegetables, made once and kept while their textures live.</summary>
public static class KitchenStageArt
{
    private static readonly PaintedSprites Pictures = new("kitchen");

    /// <summary>The vegetable of an index, whole for its flight or cut for its mark on the table.</summary>
    public static Sprite Vegetable(int kind, bool cut) => Cached((cut ? "cut-" : "whole-") + kind, () => VegetablePainter.Draw(kind, 200, cut));

    private static Sprite Cached(string key, Func<SlotClient.Art.PixelImage> paint) => Pictures.Get(key, paint);
}
