using SlotClient.Engine.Core;

namespace SlotClient.Engine.Tests.Routines;

/// <summary>A component that hosts routines and notes the frames of its own hooks.</summary>
public sealed class RoutineHost : Component
{
    public List<string> Log { get; } = [];

    protected internal override void Update() => Log.Add("Update");

    protected internal override void LateUpdate() => Log.Add("LateUpdate");
}
