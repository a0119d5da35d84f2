using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Dinner.Bonus;

/// <summary>The Dinner machine's painted stage objects, made once and kept while their textures live.</summary>
public static class DinnerStageArt
{
    /// <summary>Width in pixels a vending machine is painted at.</summary>
    public const int MachineWidth = 180;

    private static readonly PaintedSprites Pictures = new("dinner");

    /// <summary>A vending machine of a colour kind in a state.</summary>
    public static Sprite Machine(int kind, VendingMachinePainter.MachineState state) =>
        Pictures.Get("machine-" + kind.ToString(CultureInfo.InvariantCulture) + "-" + state, () => VendingMachinePainter.Machine(MachineWidth, kind, state));

    /// <summary>The key that buys a pick, grey once spent.</summary>
    public static Sprite Key(bool spent) => Pictures.Get(spent ? "key-spent" : "key", () => VendingMachinePainter.Key(120, spent));

    /// <summary>The arrow telling which way a reel runs in a free spin.</summary>
    public static Sprite Arrow(bool up) => Pictures.Get(up ? "arrow-up" : "arrow-down", () => VendingMachinePainter.Arrow(96, up));
}
