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

    // Ordinary symbols drawn in place of a lone wild: 1 to 8.
    private const int OrdinaryIdsEnd = 9;

    /// <summary>The slot sound's clip of a lamp sliding whole into the window.</summary>
    public const string NudgeClip = "rail_delay";

    public PersiaReelStripe()
    {
        AdditiveValueForIconRespawn = RespawnMargin;
        DurationReelReturn = BounceBackSeconds;
        NudgeSound = NudgeClip;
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

    /// <summary>A filler from the machine's strips; a strip's lone wild is no part of a tall lamp, so it is an ordinary symbol instead.</summary>
    public override int GetRandomIconId()
    {
        var id = base.GetRandomIconId();
        return id == IconIds.WILD_ICON ? EngineRuntime.Current.Random.Range(1, OrdinaryIdsEnd) : id;
    }

    protected override void CreateStartSequence(bool invert) => BeginMotion();
}
