namespace SlotClient.Engine.UI;

/// <summary>How a control shows its state on its target graphic.</summary>
public enum SelectableTransition
{
    None,

    /// <summary>Multiplies the target graphic by a colour per state.</summary>
    ColorTint,

    /// <summary>Swaps the target image's sprite per state.</summary>
    SpriteSwap,
}
