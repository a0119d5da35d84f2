namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>A one-frame marker between a machine's reel runs: it raises nothing at its start, only its finish.</summary>
public class ReelsStoppedEvent : GameEvent
{
    public override void StartEvent()
    {
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        yield return null;
        OnFinish();
    }
}
