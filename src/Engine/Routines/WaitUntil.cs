namespace SlotClient.Engine.Routines;

/// <summary>Resume once the predicate holds (tested once per frame).</summary>
public sealed class WaitUntil(Func<bool> predicate) : IRoutineCondition
{
    public bool KeepWaiting => !predicate();
}
