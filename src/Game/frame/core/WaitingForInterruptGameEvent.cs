namespace SlotClient.Game.Frame.Core;

/// <summary>Holds its queue until its owner calls <see cref="FinishEvent"/>; it then finishes at its next step.</summary>
public class WaitingForInterruptGameEvent : GameEvent
{
    private bool _isFinished;

    /// <summary>Lets the event finish at its next step.</summary>
    public void FinishEvent() => _isFinished = true;

    public override IEnumerator NextFrame()
    {
        while (!_isFinished)
        {
            yield return null;
        }

        OnFinish();
    }
}
