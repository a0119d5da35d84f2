/*
 * Treats a reel as a window of cells moving over a sequence of 20 numbers. SetData maps the cells
 * onto the sequence from the current index, SetValue places a number without motion, and ReelTo
 * prepares a roll that Update then carries through a delay, timed steps and a short stop before
 * the callback runs. The cells must be in Values, top one first, before a number can be shown.
 */
using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Minigames.Lottery;

/// <summary>
/// One reel of the lottery's slot panel: a column of number cells that rolls through a sequence of random numbers and
/// stops with the drawn number in the second cell from the bottom.
/// </summary>
public sealed class LotteryReel : Component
{
    public const int DefSizeSequence = 20;
    public const int DefOffset = 3;
    public const int MinValue = 0;
    public const int MaxValue = 51;
    public const float StepSeconds = 0.05f;
    public const float StopSeconds = 0.2f;

    private static readonly string[] Numbers = CreateNumbers();

    private readonly int[] _seque = new int[DefSizeSequence];
    private Action? _callback;
    private int _sIdx;
    private float _delay;
    private float _clock;
    private bool _rolling;
    private bool _stopping;

    /// <summary>The number cells, from the top one down.</summary>
    public List<Text> Values { get; } = [];

    public bool IsRolling => _rolling || _stopping || _delay > 0f;

    /// <summary>The number on the reel's line, the second cell from the bottom.</summary>
    public int ShownValue => _seque[Math.Min(_sIdx + 1, DefSizeSequence - 1)];

    /// <summary>
    /// Texts for 0 to 99 come from the prepared table, so rolling formats nothing anew: 7 gives
    /// "07", while 100 falls outside and is formatted plainly.
    /// </summary>
    public static string ConvertNum(int value) => value is >= 0 and < 100 ? Numbers[value] : value.ToString(CultureInfo.InvariantCulture);

    public static int GetRandomValue() => GameRandom.Range(MinValue, MaxValue);

    public void Initialize()
    {
        for (var i = 0; i < _seque.Length; i++)
        {
            _seque[i] = GetRandomValue();
        }

        SetValue(GetRandomValue());
    }

    public void SetValue(int value)
    {
        _sIdx = 0;
        // At index 0 the bottom cell shows entry 0, so entry 1 is the one on the reel's line.
        _seque[1] = value;
        SetData();
    }

    public void SetData()
    {
        var cells = Values.Count;
        for (var i = 0; i < cells; i++)
        {
            // Entries run upwards from the bottom cell: at index 16 four cells show entries 16 to
            // 19, and the clamp repeats the last entry beyond that.
            var entry = Math.Min(i + _sIdx, DefSizeSequence - 1);
            Values[cells - 1 - i].Value = ConvertNum(_seque[entry]);
        }
    }

    public void ReelTo(int value, float delay, Action? callback)
    {
        _sIdx = 0;
        // Entries 0 to 2 are kept, so a number placed by SetValue moves down a cell at the first
        // step instead of being replaced.
        for (var i = DefOffset; i < _seque.Length; i++)
        {
            _seque[i] = GetRandomValue();
        }

        // This is entry 17, which is on the line at index 16, where Update stops a reel of four
        // cells (20 - 4).
        _seque[DefSizeSequence - DefOffset] = value;
        _callback = callback;
        _delay = delay;
        _clock = 0f;
        _rolling = true;
        _stopping = false;
    }

    protected override void Update()
    {
        if (!_rolling && !_stopping)
        {
            return;
        }

        var dt = Time.UnscaledDeltaTime;
        if (_delay > 0f)
        {
            // The frame that ends the delay only uses it up; rolling begins on the next frame.
            _delay -= dt;
            return;
        }

        _clock += dt;
        if (_rolling)
        {
            // A long frame catches up on its steps: 0.12 seconds gives two, and 0.02 stays on the
            // clock.
            while (_clock >= StepSeconds && _rolling)
            {
                _clock -= StepSeconds;
                _sIdx++;
                SetData();
                LotterySoundController.Play(StepClip);
                if (_sIdx >= DefSizeSequence - Values.Count)
                {
                    _rolling = false;
                    _stopping = true;
                    LotterySoundController.Play(StopClip);
                    _clock = 0f;
                }
            }

            return;
        }

        if (_clock >= StopSeconds)
        {
            _stopping = false;
            // The field is cleared before the call, so a callback that starts another roll through
            // ReelTo keeps the new callback it sets.
            var callback = _callback;
            _callback = null;
            callback?.Invoke();
        }
    }

    private static readonly Func<LotterySoundController, Engine.Audio.AudioClip?> StepClip = static sounds => sounds.WinningNumber;
    private static readonly Func<LotterySoundController, Engine.Audio.AudioClip?> StopClip = static sounds => sounds.WinningNumberStop;

    private static string[] CreateNumbers()
    {
        var numbers = new string[100];
        for (var i = 0; i < numbers.Length; i++)
        {
            numbers[i] = i.ToString("00", CultureInfo.InvariantCulture);
        }

        return numbers;
    }
}
