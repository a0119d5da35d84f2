namespace SlotClient.Game.Frame.Loading;

/// <summary>One stored template; priority 0 marks the empty record that stands for no entry.</summary>
public struct ResourceProperties
{
    public ResourceName Name;

    /// <summary>The loaded template, or null.</summary>
    public Template? Object;

    /// <summary>Callbacks run with the loaded template.</summary>
    public Action<Template?>? Callback;

    public byte Priority;

    public bool IsDone;
}
