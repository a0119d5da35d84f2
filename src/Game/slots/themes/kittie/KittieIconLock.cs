using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Kittie;

/// <summary>
/// The multiplier badge on a sticky Kittie wild: a small "X" and the number on a paw-pink badge. It pops when the
/// multiplier grows and shrinks away when the wild locks plain or is let go.
/// </summary>
public sealed class KittieIconLock : Component
{
    public const string WildLock = "wildLock";
    public const string WildStack = "wildStack";
    public const float ScaleMax = 1.5f;
    public const float ScaleNorm = 1f;
    public const float ScaleMin = 0f;
    public const float TimeTiny = 0.15f;
    public const float TimeNorm = 0.3f;
    public const float TimeBig = 0.4f;

    private readonly Action _writePending;
    private Sequence? _sequence;
    private int _pending;

    public KittieIconLock() => _writePending = () => UpdateText(_pending);

    /// <summary>The number of the multiplier.</summary>
    public TextLabel? TextMult { get; set; }

    /// <summary>The small "X" before the number.</summary>
    public TextLabel? SmallX { get; set; }

    /// <summary>What the badge reads: "X" and the number, or nothing.</summary>
    public string Text => TextMult is { Text.Length: > 0 } label ? "X" + label.Text : string.Empty;

    /// <summary>Shows a multiplier: above 1 with the stack sound and a pop into the new number, else the lock sound and a shrink to nothing.</summary>
    public void SetMult(int lockMult, bool animated)
    {
        SlotSoundController.Instance?.PlayAdditionalSound(lockMult > 1 ? WildStack : WildLock, 0.001f, 1f, SlotSoundController.MaxVolume);
        _sequence?.Kill();
        _sequence = null;
        if (!animated)
        {
            UpdateText(lockMult);
            Transform.LocalScale = Vector3.One * (lockMult > 1 ? ScaleNorm : ScaleMin);
            return;
        }

        _pending = lockMult;
        var sequence = Tween.Sequence()
            .Append(Transform.TweenScale(ScaleMax, TimeTiny))
            .Append(Transform.TweenScale(ScaleMin, TimeNorm))
            .AppendCallback(_writePending);
        if (lockMult > 1)
        {
            sequence.Append(Transform.TweenScale(ScaleMax, TimeBig)).Append(Transform.TweenScale(ScaleNorm, TimeTiny));
        }

        _sequence = sequence.SetLink(GameObject);
    }

    /// <summary>Writes the number for a multiplier above 1; anything else leaves the badge empty.</summary>
    public void UpdateText(int lockMult)
    {
        var shown = lockMult > 1;
        if (TextMult is { } number)
        {
            number.Text = shown ? lockMult.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }

        SmallX?.GameObject.SetActive(shown);
    }

    protected override void Awake()
    {
        UpdateText(0);
        Transform.LocalScale = Vector3.One * ScaleMin;
    }

    protected override void OnDestroy()
    {
        _sequence?.Kill();
        _sequence = null;
        TextMult = null;
        SmallX = null;
    }
}
