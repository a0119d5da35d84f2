using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>
/// One feeder strip of the shelf behind the pusher: while the game runs it waits 0 to 1 s, carries what lies on it
/// 2.5 units toward the field at a speed drawn from 0.4 to 1, waits again, and so on, until the table has nothing left
/// to place.
/// </summary>
public sealed class CoinFeederStrip : Component
{
    public const float Travel = 2.5f;

    private float _clock;
    private float _moveTime;
    private bool _moving;
    private bool _running;

    /// <summary>The strip's centre across the table.</summary>
    public float CentreX { get; set; }

    public RandomSource? Random { get; set; }

    /// <summary>Whether the table has finished placing (set by the table); a finished strip stops.</summary>
    public Func<bool>? Finished { get; set; }

    /// <summary>Forward speed in units per second of what lies on the strip now (0 while it waits).</summary>
    public float Speed { get; private set; }

    public bool IsRunning => _running;

    public void StartFeeding()
    {
        _running = true;
        Wait();
    }

    public void StopFeeding()
    {
        _running = false;
        _moving = false;
        Speed = 0f;
    }

    private RandomSource Source => Random ?? EngineRuntime.Current.Random;

    private void Wait()
    {
        _moving = false;
        Speed = 0f;
        _clock = Source.Range(0f, 1f);
    }

    protected override void FixedUpdate()
    {
        if (!_running)
        {
            return;
        }

        if (Finished?.Invoke() == true)
        {
            StopFeeding();
            return;
        }

        _clock -= Time.FixedDeltaTime;
        if (_clock > 0f)
        {
            return;
        }

        if (_moving)
        {
            Wait();
            return;
        }

        var speed = Source.Range(0.4f, 1f);
        _moveTime = Travel / speed;
        _clock = _moveTime;
        _moving = true;
        Speed = speed;
    }
}
