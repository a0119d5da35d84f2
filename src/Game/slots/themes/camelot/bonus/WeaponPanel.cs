using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>
/// The panel of the fort's weapons, one icon each; its roulette runs the highlight over the icons, fast passes then
/// slowing ones, and stops on the weapon chosen.
/// </summary>
public sealed class WeaponPanel : Component
{
    /// <summary>Delay of the first fast pass's highlights.</summary>
    public const float FastStart = 0.3f;

    /// <summary>How much each fast pass quickens.</summary>
    public const float FastStep = 0.11f;

    /// <summary>The fastest highlight delay.</summary>
    public const float FastLimit = 0.1f;

    /// <summary>Delay of the first slow pass's highlights.</summary>
    public const float SlowStart = 0.2f;

    /// <summary>How much each slow pass slows.</summary>
    public const float SlowStep = 0.2f;

    /// <summary>The slow pass past this delay stops on the chosen icon.</summary>
    public const float StopAbove = 0.5f;

    /// <summary>The delay of the last highlight.</summary>
    public const float LastDelay = 0.7f;

    private Sequence? _roulette;

    /// <summary>The icons, index = weapon id.</summary>
    public Image[] Icons { get; set; } = [];

    public Color ActiveColor { get; set; } = Color.White;

    public Color DiactiveColor { get; set; } = new(0.45f, 0.45f, 0.45f, 1f);

    /// <summary>The icon lit last (-1 for none).</summary>
    public int Selected { get; private set; } = -1;

    /// <summary>The roulette runs.</summary>
    public bool IsChoosing => _roulette is { IsActive: true };

    /// <summary>Lights icon <paramref name="idx"/> and dims the others; -1 dims all silently.</summary>
    public void SelectIcon(int idx)
    {
        Selected = idx;
        for (var i = 0; i < Icons.Length; i++)
        {
            Icons[i].Color = i == idx ? ActiveColor : DiactiveColor;
        }

        if (idx == -1)
        {
            return;
        }

        for (var i = 0; i < Icons.Length; i++)
        {
            CounterSound();
        }
    }

    /// <summary>The roulette's highlight delays to icon <paramref name="idx"/>, in order: what <see cref="ActivateAnimationChoose"/> plays.</summary>
    public static List<(float Delay, int Icon)> RouletteSteps(int icons, int idx)
    {
        var steps = new List<(float, int)>();
        if (icons <= 0)
        {
            return steps;
        }

        idx = Math.Clamp(idx, 0, icons - 1);
        for (var d = FastStart; d >= FastLimit - 0.0001f; d -= FastStep)
        {
            for (var k = 0; k < icons; k++)
            {
                steps.Add((d, k));
            }
        }

        for (var d = SlowStart; d < LastDelay; d += SlowStep)
        {
            var stops = d > StopAbove;
            for (var k = 0; k < icons && (!stops || k <= idx); k++)
            {
                steps.Add((d, k));
            }

            if (stops)
            {
                break;
            }
        }

        steps.Add((LastDelay, idx));
        return steps;
    }

    /// <summary>Runs the roulette to icon <paramref name="idx"/>, then calls <paramref name="callback"/>.</summary>
    public void ActivateAnimationChoose(int idx, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        SelectIcon(-1);
        _roulette?.Kill();
        var sequence = Tween.Sequence();
        foreach (var (delay, icon) in RouletteSteps(Icons.Length, idx))
        {
            sequence.AppendInterval(delay);
            sequence.AppendCallback(() => SelectIcon(icon));
        }

        sequence.OnComplete(callback).SetLink(GameObject);
        _roulette = sequence;
    }

    /// <summary>The roulette's tick.</summary>
    public static void CounterSound() => CamelotBGSoundController.Play(static s => s.Counter);

    protected override void OnDestroy()
    {
        _roulette?.Kill();
        _roulette = null;
        Icons = [];
    }
}
