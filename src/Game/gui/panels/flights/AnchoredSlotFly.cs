using SlotClient.Game.Frame.Effects;

namespace SlotClient.Game.Gui.Panels.Flights;

/// <summary>
/// A flight whose ends the caller names: from any object to any object, with an optional blink at either end. It
/// binds to no panel by itself; the level-up hint aims its rewards with it.
/// </summary>
public sealed class AnchoredSlotFly : SlotFlyParticles
{
    private Pool? _pool;
    private Template? _fx;
    private GameObject? _startPosition;
    private GameObject? _endPosition;

    /// <summary>Where the flight starts, when set.</summary>
    public GameObject? StartPosition => _startPosition;

    /// <summary>Where the flight ends, when set.</summary>
    public GameObject? EndPosition => _endPosition;

    /// <summary>Makes the object the first waypoint's anchor.</summary>
    public void SetStart(GameObject? start)
    {
        _startPosition = start;
        if (WaypointAt(0) is { } first)
        {
            first.AnchorObject = start;
        }
    }

    /// <summary>Makes the object the last waypoint's anchor.</summary>
    public void SetEnd(GameObject? end)
    {
        _endPosition = end;
        if (LastWaypoint() is { } last)
        {
            last.AnchorObject = end;
        }
    }

    /// <summary>Makes the template the one its pool copies.</summary>
    public void SetFlyObject(Template? obj)
    {
        _pool ??= GetComponent<Pool>();
        if (_pool is not null)
        {
            _pool.ObjectTemplate = obj;
        }
    }

    public void SetFXBlink(Template? fx) => _fx = fx;

    /// <summary>After <paramref name="delay"/> unscaled seconds, a blink at the start for <paramref name="time"/> seconds.</summary>
    public void BlinkStartPosition(float delay, float time) => Blink(_startPosition, delay, time);

    /// <summary>After <paramref name="delay"/> unscaled seconds, a blink at the end for <paramref name="time"/> seconds.</summary>
    public void BlinkEndPosition(float delay, float time) => Blink(_endPosition, delay, time);

    /// <summary>A blink under <paramref name="parent"/> that lives <paramref name="lifeTime"/> seconds; nothing without a blink template.</summary>
    public void SpawnBlink(GameObject? parent, float lifeTime)
    {
        if (_fx is null || !IsAlive(parent))
        {
            return;
        }

        var blink = _fx.Instantiate(parent!.Transform);
        Destroy(blink, lifeTime);
    }

    // The caller names both ends, so nothing is bound at start.
    protected override void Start()
    {
    }

    private void Blink(GameObject? at, float delay, float time)
    {
        if (delay <= 0f)
        {
            SpawnBlink(at, time);
            return;
        }

        Tween.DelayedCall(delay, () => SpawnBlink(at, time), this, ignoreTimeScale: true);
    }
}
