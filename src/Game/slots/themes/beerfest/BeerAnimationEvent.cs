using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>
/// The glasses move to the server's levels once the reels rest, with one "reel_full" pour for them all; in an answer
/// of several steps a level that falls shows full first. A list longer than the reels leaves its surplus, a shorter one
/// leaves the reels it has no level for as they are.
/// </summary>
public sealed class BeerAnimationEvent : GameEvent
{
    /// <summary>Seconds a glass takes to reach its level.</summary>
    public const float PourSeconds = 0.5f;

    private readonly List<int> _beerReels;
    private readonly List<BeerfestReelStripe> _reelStripes = [];
    private readonly bool _hasUpdate;
    private bool _isAnimation;

    public BeerAnimationEvent(bool hasUpdate, ReelGroup? reelGroup, List<int>? beerReels)
    {
        _hasUpdate = hasUpdate;
        _beerReels = beerReels is null ? [] : [.. beerReels];
        for (var i = 0; reelGroup is not null && i < reelGroup.ReelStripes.Count; i++)
        {
            if (reelGroup.ReelStripes[i] is BeerfestReelStripe reel)
            {
                _reelStripes.Add(reel);
            }
        }
    }

    /// <summary>Glasses this event set moving.</summary>
    public int Moved { get; private set; }

    public override IEnumerator NextFrame()
    {
        while (!AllIdle(_reelStripes))
        {
            yield return null;
        }

        Tween? first = null;
        for (var i = 0; i < _beerReels.Count && i < _reelStripes.Count; i++)
        {
            var reel = _reelStripes[i];
            if (!EngineObject.IsAlive(reel) || Math.Clamp(_beerReels[i], 0, BeerfestReelStripe.MaxBeerSlice) == reel.LastBeerLevel)
            {
                continue;
            }

            var tween = reel.CreateAnimationBeerProgres(_beerReels[i], _hasUpdate, PourSeconds);
            first ??= tween;
            _isAnimation = true;
            Moved++;
        }

        if (_isAnimation && first is not null)
        {
            SlotSoundController.Instance?.PlayAdditionalSound(BeerfestSlot.PourSound, 0f, 0.5f, SlotSoundController.MaxVolume);
            first.OnComplete(() => _isAnimation = false);

            // A tween killed on the way (the scene left) must not hold the queue.
            for (var waited = 0f; _isAnimation && first.IsActive && waited < PourSeconds * 4f; waited += EngineRuntime.Current.Time.UnscaledDeltaTime)
            {
                yield return null;
            }
        }

        OnFinish();
    }

    internal static bool AllIdle(List<BeerfestReelStripe> reels)
    {
        for (var i = 0; i < reels.Count; i++)
        {
            if (EngineObject.IsAlive(reels[i]) && reels[i].State != ReelStripeState.Idle)
            {
                return false;
            }
        }

        return true;
    }
}
