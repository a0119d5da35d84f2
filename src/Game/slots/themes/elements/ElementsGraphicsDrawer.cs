using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// The Elements machine's drawer: a win frame tinted by the free-spins element (plain during a base-game cascade), and
/// the blank part of a tall icon animates the cell that draws it.
/// </summary>
public sealed class ElementsGraphicsDrawer : GraphicsDrawerBase
{
    private static readonly Color[] FrameColors =
    [
        Color.White,
        new(0.55f, 0.85f, 0.35f),
        new(0.35f, 0.7f, 1f),
        new(1f, 0.45f, 0.2f),
        new(0.85f, 0.9f, 1f),
    ];

    /// <summary>The win frame's tint for the highlight now.</summary>
    public static ElementsState HighlightState() =>
        GlobalSlotMachineState.IsRespinActive ? ElementsState.Normal : ElementsStateHelper.GetElementsState();

    public override void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (highlight && icon.Highlight?.Frame is { } frame)
        {
            frame.Color = FrameColors[(int)HighlightState()];
        }

        var animated = icon.AnimIcon ?? icon;
        animated.Animate(0);
        IconHighlight(icon, highlight, reward);
    }
}
