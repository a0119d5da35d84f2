using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>An India reel: a holding reel that starts the next one once it runs at full speed.</summary>
public sealed class IndiaReelStripe : DelayedStartReelStripe
{
    /// <summary>A held cell's blank copy comes round into the column later as a cell of its own, so it carries the frame too.</summary>
    protected override Icon CreateShadow(Icon cell)
    {
        var shadow = base.CreateShadow(cell);
        IndiaTheme.AddLockFrame(shadow);
        return shadow;
    }
}
