using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>
/// A RichWheels cell, bouncing up and down when it wins. While a car drives over the reels every cell it passes wears
/// the wild overlay (the tyre-marked "WILD" plate); the next icon the cell takes clears it.
/// </summary>
public sealed class RWIcon : IconVerticalBounce
{
    /// <summary>The id that never wears the overlay.</summary>
    public const int NoOverlayIcon = 20;

    /// <summary>The wild overlay.</summary>
    public GameObject? WildText { get; set; }

    /// <summary>The overlay's pictures, drawn in the cell's order.</summary>
    public List<SpriteRenderer> WildSprites { get; } = [];

    /// <summary>The overlay is shown.</summary>
    public bool WearsWildText => WildText is { ActiveSelf: true };

    /// <summary>Shows the overlay while the respin runs on a symbol (every id from 1 except <see cref="NoOverlayIcon"/>), hides it otherwise.</summary>
    public void SetWildText() =>
        WildText?.SetActive(GlobalSlotMachineState.IsRespinActive && IconId >= 1 && IconId != NoOverlayIcon);

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        if (WearsWildText)
        {
            WildText!.SetActive(false);
        }
    }

    public override void SetSpriteLayer(int orderLayer)
    {
        base.SetSpriteLayer(orderLayer);
        foreach (var sprite in WildSprites)
        {
            sprite.SortingOrder = orderLayer + 1;
        }
    }

    protected override void OnDestroy()
    {
        WildText = null;
        WildSprites.Clear();
        base.OnDestroy();
    }
}
