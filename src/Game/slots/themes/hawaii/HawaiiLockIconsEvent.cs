using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>A pause in the spin's queue while sticky wilds lock: it ends once its seconds of unscaled time have passed.</summary>
public sealed class HawaiiLockIconsEvent : GameEvent
{
    /// <summary>The seconds the slot and its reels wait after a lock.</summary>
    public const float LockWait = 0.5f;

    private readonly float _timeWait;

    public HawaiiLockIconsEvent(float timeWait) => _timeWait = timeWait;

    /// <summary>Seconds the event waits.</summary>
    public float TimeWait => _timeWait;

    public override IEnumerator NextFrame()
    {
        var waited = 0f;
        while (waited < _timeWait)
        {
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }

        OnFinish();
    }
}
