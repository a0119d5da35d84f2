namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>A one-frame step a machine hangs its bonus-game start on.</summary>
public class StartBonusGameEvent : GameEvent
{
    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        yield return null;
        OnFinish();
    }
}
