using SlotClient.Game.Slots.Engine.Reels;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>
/// The base game's cup staging: every collect symbol on the reels starts its win animation and jumps to the next
/// empty cup (the surplus to the last cup), each landing lighting its cup and adding one to the counter. The event
/// waits for the last flight and the first symbol's animation; a fast-game tap cuts it short, stopping the
/// animations, while the flights already in the air still land.
/// </summary>
public sealed class WonderlandGeneralMechanicEvent : GameEvent
{
    /// <summary>The collect symbol's id.</summary>
    public const int CollectIconId = 10;

    /// <summary>Seconds the event waits at most, whatever its flights and animations do.</summary>
    public const float MaxSeconds = 6f;

    private readonly ReelGroup? _group;
    private readonly IReadOnlyList<Cup> _cups;
    private readonly Func<Transform?, FlyingScatter?> _makeFlyer;
    private readonly Action _updateText;
    private readonly List<Icon> _animatedIcons = [];
    private readonly List<Cup> _takenCups = [];
    private FlyingScatter? _lastFlyer;

    public WonderlandGeneralMechanicEvent(ReelGroup? group, IReadOnlyList<Cup> cups, Func<Transform?, FlyingScatter?> makeFlyer, Action updateText)
    {
        _group = group;
        _cups = cups ?? throw new ArgumentNullException(nameof(cups));
        _makeFlyer = makeFlyer ?? throw new ArgumentNullException(nameof(makeFlyer));
        _updateText = updateText ?? throw new ArgumentNullException(nameof(updateText));
    }

    /// <summary>Collect symbols sent flying.</summary>
    public int Flights { get; private set; }

    /// <summary>The cup each symbol flew to, in flight order.</summary>
    public IReadOnlyList<Cup> TakenCups => _takenCups;

    /// <summary>The symbols animated by this event.</summary>
    public IReadOnlyList<Icon> AnimatedIcons => _animatedIcons;

    public override void StartEvent()
    {
        OnStart();
        FlyScatter();
    }

    public override IEnumerator NextFrame()
    {
        if (_animatedIcons.Count == 0)
        {
            yield return null;
            OnFinish();
            yield break;
        }

        var waited = 0f;
        while (!IsInterrupted && waited < MaxSeconds && (IsFlying() || _animatedIcons[0].IsAnimating))
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        if (IsInterrupted)
        {
            for (var i = 0; i < _animatedIcons.Count; i++)
            {
                _animatedIcons[i].StopAnimate();
            }
        }

        yield return null;
        OnFinish();
    }

    /// <summary>The first cup not yet taken, else the last; it is taken at once, so the next symbol takes the next cup.</summary>
    public Cup? GetCup()
    {
        if (_cups.Count == 0)
        {
            return null;
        }

        var cup = _cups[^1];
        for (var i = 0; i < _cups.Count; i++)
        {
            if (!_cups[i].IsActive)
            {
                cup = _cups[i];
                break;
            }
        }

        cup.Take();
        return cup;
    }

    // Every visible collect symbol, reel by reel: its animation, and a flight to its cup.
    private void FlyScatter()
    {
        if (_group is null)
        {
            return;
        }

        for (var r = 0; r < _group.ReelStripes.Count; r++)
        {
            var reel = _group.ReelStripes[r];
            var last = Math.Min(reel.Icons.Count, reel.IconsOffset + 3);
            for (var i = Math.Max(0, reel.IconsOffset); i < last; i++)
            {
                var icon = reel.Icons[i];
                if (icon.IconId != CollectIconId || GetCup() is not { } cup)
                {
                    continue;
                }

                _takenCups.Add(cup);
                icon.Animate(0);
                _animatedIcons.Add(icon);
                if (_makeFlyer(icon.Transform) is { } flyer)
                {
                    _lastFlyer = flyer;
                    flyer.Init(icon.Transform.Position, cup, _updateText);
                    Flights++;
                }
                else
                {
                    // Without a flying object the cup still lights and the counter still counts.
                    cup.Activate(true);
                    _updateText();
                }
            }
        }
    }

    private bool IsFlying() => _lastFlyer is { } flyer && EngineObject.IsAlive(flyer) && EngineObject.IsAlive(flyer.GameObject);
}
