using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>
/// The second step of an answer that filled glasses: once the reels rest, each full reel's glass tops up, its big
/// wild plays, and a second later its cells turn into wilds that fade under the stein. The event ends 2.5 s after.
/// </summary>
public sealed class BeerFullWildEvent : GameEvent
{
    /// <summary>Seconds from the big wild to its cells turning wild.</summary>
    public const float CellsDelay = 1f;

    /// <summary>Seconds the cells take to fade under the stein.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>Seconds the event holds the queue once a big wild plays.</summary>
    public const float HoldSeconds = 2.5f;

    private static readonly Color Clear = new(1f, 1f, 1f, 0f);
    private readonly List<BeerfestReelStripe> _reelStripes = [];
    private readonly bool[] _wildReels;
    private bool _isAnimation;

    public BeerFullWildEvent(ReelGroup? reelGroup, bool[]? wildReels)
    {
        _wildReels = wildReels ?? [];
        for (var i = 0; reelGroup is not null && i < reelGroup.ReelStripes.Count; i++)
        {
            if (reelGroup.ReelStripes[i] is BeerfestReelStripe reel)
            {
                _reelStripes.Add(reel);
            }
        }
    }

    /// <summary>Reels this event turned wild.</summary>
    public int WildReels { get; private set; }

    public override IEnumerator NextFrame()
    {
        while (!BeerAnimationEvent.AllIdle(_reelStripes))
        {
            yield return null;
        }

        for (var i = 0; i < _wildReels.Length && i < _reelStripes.Count; i++)
        {
            var reel = _reelStripes[i];
            if (!_wildReels[i] || !EngineObject.IsAlive(reel))
            {
                continue;
            }

            if (reel.LastBeerLevel != BeerfestReelStripe.MaxBeerSlice)
            {
                reel.CreateAnimationBeerProgres(BeerfestReelStripe.MaxBeerSlice, false, BeerAnimationEvent.PourSeconds);
            }

            reel.ActivateBigWild();
            Tween.DelayedCall(CellsDelay, () => TurnCellsWild(reel), reel, ignoreTimeScale: true);
            _isAnimation = true;
            WildReels++;
        }

        if (_isAnimation)
        {
            for (var waited = 0f; waited < HoldSeconds; waited += EngineRuntime.Current.Time.UnscaledDeltaTime)
            {
                yield return null;
            }

            _isAnimation = false;
            yield return null;
        }

        OnFinish();
    }

    private static void TurnCellsWild(BeerfestReelStripe reel)
    {
        for (var i = 0; i < reel.Icons.Count; i++)
        {
            var cell = reel.Icons[i];
            cell.SetIcon(SlotBase.WildId);
            cell.Renderer?.TweenColor(Clear, FadeSeconds).SetLink(reel);
        }
    }
}
