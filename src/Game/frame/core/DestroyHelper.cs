namespace SlotClient.Game.Frame.Core;

/// <summary>Destroys objects for callers that have no component at hand.</summary>
public sealed class DestroyHelper : Component
{
    /// <summary>Destroys the object now, or at the end of the current frame.</summary>
    public void DestroyCustomObject(EngineObject? target, bool isImmediate)
    {
        if (isImmediate)
        {
            DestroyImmediate(target);
        }
        else
        {
            Destroy(target);
        }
    }
}
