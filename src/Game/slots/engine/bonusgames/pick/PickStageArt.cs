using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>The common pick stage's pictures in its machine's look: the backdrop and the pick object, made once per machine.</summary>
public static class PickStageArt
{
    private const int BackdropWidth = 1280;
    private const int BackdropHeight = 720;

    private static readonly PaintedSprites Pictures = new("pick");

    /// <summary>The stage's backdrop for <paramref name="slotName"/>.</summary>
    public static Sprite Backdrop(string slotName) =>
        Pictures.Get(slotName + ":backdrop", () => PickStagePainter.Backdrop(slotName, BackdropWidth, BackdropHeight));

    /// <summary>One pick object of <paramref name="size"/> pixels for <paramref name="slotName"/>.</summary>
    public static Sprite PickObject(string slotName, int size) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"{slotName}:object:{size}"), () => PickStagePainter.PickObject(slotName, size));
}
