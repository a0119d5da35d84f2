namespace SlotClient.Game.Frame.Core;

/// <summary>Waits a number of seconds of scaled frame time, then finishes. Its timer lives on the event.</summary>
public class DelayEvent : GameEvent
{
    private readonly float _time;
    private float _timer;

    public DelayEvent(float time)
    {
        _time = time;
    }

    public override void StartEvent() => OnStart();

    public override IEnumerator NextFrame()
    {
        while (_timer < _time)
        {
            _timer += Time.DeltaTime;
            yield return null;
        }

        OnFinish();
    }
}
