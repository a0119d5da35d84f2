namespace SlotClient.Engine.Routines;

/// <summary>Resume once the predicate no longer holds (tested once per frame).</summary>
public sealed class WaitWhile(Func<bool> predicate) : IRoutineCondition
{
    public bool KeepWaiting => predicate();
}
