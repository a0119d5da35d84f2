namespace SlotClient.Game.Frame.Settings.Debug;

/// <summary>A number of the debug page: how to read it, how to write it and the size of one step.</summary>
public sealed record DebugValue(string Name, Func<float> Read, Action<float> Write, float Step)
{
    /// <summary>Moves the value one step up (or down).</summary>
    public void Change(bool up) => Write(Read() + (up ? Step : -Step));
}
