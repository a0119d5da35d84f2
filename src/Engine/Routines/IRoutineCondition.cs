namespace SlotClient.Engine.Routines;

/// <summary>Yielded from a routine: the routine resumes in the first frame in which <see cref="KeepWaiting"/> is false.</summary>
public interface IRoutineCondition
{
    bool KeepWaiting { get; }
}
