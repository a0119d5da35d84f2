namespace SlotClient.Engine.Routines;

/// <summary>Yielded from a routine: resume after the frame is drawn, before the next one starts.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>A shared instance.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
