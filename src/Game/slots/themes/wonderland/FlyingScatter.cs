using SlotClient.Game.Slots.Engine.Machine;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>
/// A collect symbol on its way to a cup: it jumps in an arc from its cell to the cup, and on landing lights the cup,
/// shows its splash, runs the counter's action and is gone a moment later.
/// </summary>
public sealed class FlyingScatter : Component
{
    /// <summary>Name of the slot sound of a flight.</summary>
    public const string FlyingSound = "greenFlying";

    /// <summary>Name of the slot sound of a landing.</summary>
    public const string LandingSound = "greenLanding";

    private Action? _updateText;
    private Cup? _cup;
    private Vector3 _from;
    private Vector3 _to;
    private float _jumpPower;
    private float _elapsed;

    /// <summary>The flying picture.</summary>
    public GameObject? Flyer { get; set; }

    /// <summary>The splash shown on landing.</summary>
    public GameObject? ActivateCupAnimation { get; set; }

    /// <summary>Arcs of the flight.</summary>
    public int NumberJumps { get; set; } = 1;

    /// <summary>Seconds of the flight.</summary>
    public float Duration { get; set; } = 1.5f;

    /// <summary>Seconds the object stays after landing.</summary>
    public float LifeTime { get; set; } = 1f;

    /// <summary>The layer the symbol takes once above the reel window; -1 keeps its own.</summary>
    public int OuterLayer { get; set; } = -1;

    /// <summary>Height in the parent above which the symbol has left the reel window.</summary>
    public float WindowTop { get; set; } = float.MaxValue;

    /// <summary>The symbol is still in the air.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Starts the flight from <paramref name="from"/> to the cup; <paramref name="updateText"/> runs on landing.</summary>
    public void Init(Vector3 from, Cup cup, Action updateText)
    {
        ArgumentNullException.ThrowIfNull(cup);
        _updateText = updateText;
        Transform.Position = from;
        var target = cup.TargetPosition;
        Move(cup, Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(target.X, target.Y)) / 3f);
        SlotSoundController.Instance?.PlayAdditionalSound(FlyingSound, 0f, 0.5f, 0.6f);
    }

    /// <summary>Jumps to the cup's landing point with <paramref name="jumpPower"/> as the arc's height.</summary>
    public void Move(Cup cup, float jumpPower)
    {
        ArgumentNullException.ThrowIfNull(cup);
        _cup = cup;
        _from = Transform.Position;
        _to = cup.TargetPosition;
        _jumpPower = jumpPower;
        _elapsed = 0f;
        IsMoving = true;
        Flyer?.SetActive(true);
        ActivateCupAnimation?.SetActive(false);
    }

    protected override void Update()
    {
        if (!IsMoving)
        {
            return;
        }

        _elapsed += Time.DeltaTime;
        var t = Duration > 0f ? Math.Clamp(_elapsed / Duration, 0f, 1f) : 1f;
        var arc = MathF.Abs(MathF.Sin(MathF.PI * Math.Max(1, NumberJumps) * t)) * _jumpPower;
        var position = Vector3.Lerp(_from, _to, t);
        Transform.Position = new Vector3(position.X, position.Y + arc, position.Z);
        if (OuterLayer >= 0 && GameObject.Layer != OuterLayer && Transform.LocalPosition.Y > WindowTop)
        {
            GameObject.Layer = OuterLayer;
            Flyer?.Layer = OuterLayer;
            ActivateCupAnimation?.Layer = OuterLayer;
        }

        if (t >= 1f)
        {
            Land();
        }
    }

    private void Land()
    {
        IsMoving = false;
        Transform.Position = _to;
        _cup?.Activate(true);
        Flyer?.SetActive(false);
        ActivateCupAnimation?.SetActive(true);
        _updateText?.Invoke();
        Destroy(GameObject, LifeTime);
        SlotSoundController.Instance?.PlayAdditionalSound(LandingSound, 0f, 0.5f, 0.6f);
    }
}
