using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>A lightning machine's reel: locked coins stay in front of it, and no coin is ever drawn under one.</summary>
public class LightningReelStripe : DelayedStartReelStripe
{
    /// <summary>
    /// Makes a cell of the machine's own kind, with its coin labels, on an object: the blank copy a held cell leaves in
    /// the column turns with the other cells and lands coins like them.
    /// </summary>
    public Func<GameObject, LightningIcon>? CellFactory { get; set; }

    public override void LockIconAt(int lockedIconPosition)
    {
        base.LockIconAt(lockedIconPosition);

        // The reel raises a held picture over the column; its labels go with it.
        if (LockedIcons.TryGetValue(GetIconIndexForLocking(lockedIconPosition), out var held) && held is LightningIcon icon)
        {
            icon.SetSpriteLayer(LockedSortingOrder);
        }
    }

    protected override void SetIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (State == ReelStripeState.Stopping && LockedIcons.ContainsKey(icon.Number))
        {
            iconId = EngineRuntime.Current.Random.Range(1, 10);
        }

        base.SetIcon(icon, iconId);
    }

    protected override Icon AddShadowCell(GameObject shadowObject) =>
        CellFactory is null ? base.AddShadowCell(shadowObject) : CellFactory(shadowObject);
}
