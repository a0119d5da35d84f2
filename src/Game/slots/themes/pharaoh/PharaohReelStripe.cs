using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Pharaoh;

/// <summary>A Pharaoh reel: a holding reel whose icons come round a whole unit after they leave the window.</summary>
public sealed class PharaohReelStripe : LockIconReelStripe
{
    /// <summary>A held cell's blank copy comes round into the column later as a cell of its own, so it carries the lock too.</summary>
    protected override Icon CreateShadow(Icon cell)
    {
        var shadow = base.CreateShadow(cell);
        PharaohTheme.AddLock(shadow);
        return shadow;
    }

    protected override void Start()
    {
        AdditiveValueForIconRespawn = 1f;
        base.Start();
    }
}
