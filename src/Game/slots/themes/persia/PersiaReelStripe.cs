using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Persia;

/// <summary>
/// A Persia reel of seven cells: the full-body reel with the wild's parts linked to its centre, started only from rest
/// and all reels at once (no wind-up), with a softer landing than the plain reel.
/// </summary>
public sealed class PersiaReelStripe : TallSymbolReelStripe<PersiaIcon>
{
    /// <summary>How far past its spawn height a cell may run before it wraps.</summary>
    public const float RespawnMargin = 0.5f;

    /// <summary>Seconds of the landing's bounce back.</summary>
    public const float BounceBackSeconds = 0.8f;

    public PersiaReelStripe()
    {
        AdditiveValueForIconRespawn = RespawnMargin;
        DurationReelReturn = BounceBackSeconds;
    }

    /// <summary>Starts from rest only, at once.</summary>
    public override void StartSpin(bool invert)
    {
        if (State != ReelStripeState.Idle)
        {
            return;
        }

        base.StartSpin(invert);
    }

    protected override void CreateStartSequence(bool invert) => BeginMotion();
}
