namespace SlotClient.Game.Frame.Core;

/// <summary>Waits a number of seconds of scaled frame time, then calls its action; it raises no finish and stays marked active.</summary>
public class DelayedCallEvent : GameEvent
{
    private readonly Action? _onStart;
    private readonly float _time;

    public DelayedCallEvent(Action? action, float time)
    {
        _onStart = action;
        _time = time;
    }

    public override IEnumerator NextFrame()
    {
        var timer = 0f;
        while (timer < _time)
        {
            timer += Time.DeltaTime;
            yield return null;
        }

        ActionCaller.Call(_onStart);
    }
}
