namespace SlotClient.Engine.Routines;

/// <summary>What a routine is waiting for between its steps.</summary>
internal enum RoutineWaitKind
{
    NextFrame,
    EndOfFrame,
    ScaledSeconds,
    RealSeconds,
    Condition,
    Routine,
    Operation,
}
