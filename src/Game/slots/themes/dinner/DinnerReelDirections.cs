namespace SlotClient.Game.Slots.Themes.Dinner;

/// <summary>
/// The four ways the first five Dinner reels can run in a free spin (true: that reel runs upwards). The list never
/// holds the pattern in use, and its last entry is the one used the free spin before, which the draw never takes: no
/// free spin repeats either of the two before it, and the first draw never turns all reels upwards.
/// </summary>
public sealed class DinnerReelDirections
{
    /// <summary>Reels a pattern covers.</summary>
    public const int Reels = 5;

    private readonly List<bool[]> _patterns = [];

    public DinnerReelDirections()
    {
        _patterns.Add([false, true, false, true, false]);
        _patterns.Add([true, false, true, false, true]);
        _patterns.Add([false, false, false, false, false]);
        _patterns.Add([true, true, true, true, true]);
    }

    /// <summary>The pattern of the current free spin; none before the first.</summary>
    public bool[]? Current { get; private set; }

    /// <summary>The patterns that may be drawn next and, last, the one the draw leaves out.</summary>
    public IReadOnlyList<bool[]> Waiting => _patterns;

    /// <summary>The decoration of a pattern, chosen by its first two reels: (down, up) 0, (up, down) 1, (down, down) 2, (up, up) 3.</summary>
    public static int GetFreespinsDirection(bool reelA, bool reelB) => (reelA, reelB) switch
    {
        (false, true) => 0,
        (true, false) => 1,
        (false, false) => 2,
        _ => 3,
    };

    /// <summary>Draws the next free spin's pattern with <paramref name="range"/> (inclusive lower, exclusive upper bound).</summary>
    public bool[] Next(Func<int, int, int> range)
    {
        ArgumentNullException.ThrowIfNull(range);
        var previous = Current;
        var index = Math.Clamp(range(0, Math.Max(1, _patterns.Count - 1)), 0, _patterns.Count - 1);
        Current = _patterns[index];
        _patterns.RemoveAt(index);
        if (previous is not null)
        {
            _patterns.Add(previous);
        }

        return Current;
    }
}
