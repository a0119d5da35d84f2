using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>
/// One diamond's flight from its cell to the meter: a second long, turning as it goes and shrinking by its frame time
/// each frame; at the end the picture hides and the finish callbacks run.
/// </summary>
public sealed class CasinoSpecialIconEvent : GameEvent
{
    /// <summary>Seconds of a flight.</summary>
    public const float FlightSeconds = 1f;

    /// <summary>Degrees a second the diamond turns about its own axis.</summary>
    public const float TurnSpeed = -180f;

    private const int FlightSortingOrder = 5;

    private readonly SpriteRenderer? _sprite;
    private readonly Vector3 _start;
    private readonly Vector3 _end;

    public CasinoSpecialIconEvent(SpriteRenderer? sprite, Vector3 startPosition, Vector3 endPosition)
    {
        _sprite = sprite;
        _start = startPosition;
        _end = endPosition;
    }

    /// <summary>Where the flight starts.</summary>
    public Vector3 StartPosition => _start;

    /// <summary>Where it lands.</summary>
    public Vector3 EndPosition => _end;

    public override void StartEvent()
    {
        OnStart();
        if (!IsAlive(_sprite))
        {
            return;
        }

        var transform = _sprite!.Transform;
        transform.Position = _start;
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
        _sprite.SortingOrder = Math.Max(_sprite.SortingOrder, FlightSortingOrder);
        _sprite.GameObject.SetActive(true);
    }

    public override IEnumerator NextFrame()
    {
        if (!IsAlive(_sprite))
        {
            OnFinish();
            yield break;
        }

        var transform = _sprite!.Transform;
        var timeLeft = FlightSeconds;
        var scale = Vector3.One;
        var movement = _end - transform.Position;
        while (timeLeft > 0f && IsAlive(_sprite))
        {
            var dt = Time.DeltaTime;
            transform.Position += movement * dt;
            transform.LocalScale = scale;
            transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TurnSpeed * dt * MathF.PI / 180f);
            scale *= 1f - dt;
            timeLeft -= dt;
            yield return null;
        }

        if (IsAlive(_sprite))
        {
            _sprite.GameObject.SetActive(false);
        }

        OnFinish();
    }

    private static bool IsAlive(SpriteRenderer? sprite) => sprite is not null && EngineObject.IsAlive(sprite);
}
