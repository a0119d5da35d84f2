namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// A game event of the machine that lasts a fixed time: it counts its time down by the frame time once a frame, and on
/// the first frame on which none is left it runs <see cref="EventFinished"/> and ends.
/// </summary>
public abstract class NinjaTimedEvent(float seconds) : GameEvent
{
    private float _eventDurationTime = seconds;

    public override void StartEvent()
    {
        OnStart();
        EventStarted();
    }

    public override IEnumerator NextFrame()
    {
        while (true)
        {
            _eventDurationTime -= Time.DeltaTime;
            if (_eventDurationTime <= 0f)
            {
                break;
            }

            yield return null;
        }

        EventFinished();
        OnFinish();
    }

    /// <summary>What the event does when it starts.</summary>
    protected abstract void EventStarted();

    /// <summary>What the event does once its time is up, before it ends.</summary>
    protected virtual void EventFinished()
    {
    }
}
