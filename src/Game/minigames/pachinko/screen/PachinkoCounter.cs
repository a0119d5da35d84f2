namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>
/// Counts a label from one amount to another over a time, in grouped digits. The text is rebuilt only on frames where
/// the shown amount changes, and not at all once the count has ended.
/// </summary>
public sealed class PachinkoCounter : Component
{
    private long _from;
    private long _to;
    private long _shown = long.MinValue;
    private float _duration;
    private float _elapsed;
    private bool _running;

    public Text? Label { get; set; }

    /// <summary>The amount the label shows now.</summary>
    public long Shown => _shown;

    /// <summary>The amount the count ends at.</summary>
    public long Target => _to;

    public bool IsCounting => _running;

    public void Show(long value)
    {
        _running = false;
        _from = value;
        _to = value;
        Write(value);
    }

    public void CountUp(long from, long to, float duration)
    {
        _from = from;
        _to = to;
        _duration = duration;
        _elapsed = 0f;
        _running = duration > 0f;
        Write(_running ? from : to);
    }

    protected override void Update()
    {
        if (!_running)
        {
            return;
        }

        _elapsed += Time.DeltaTime;
        if (_elapsed >= _duration)
        {
            _running = false;
            Write(_to);
            return;
        }

        Write(_from + (long)((_to - _from) * (double)(_elapsed / _duration)));
    }

    private void Write(long value)
    {
        if (value == _shown || Label is null)
        {
            return;
        }

        _shown = value;
        Label.Value = value.ToString("N0", CultureInfo.CurrentCulture);
    }
}
