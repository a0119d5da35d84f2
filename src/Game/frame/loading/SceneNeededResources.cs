namespace SlotClient.Game.Frame.Loading;

/// <summary>One row of the scene table: the templates a kind of scene needs.</summary>
public sealed class SceneNeededResources
{
    public SceneNeededResources(string name, SceneType type, params ResourceName[] resourceNames)
    {
        Name = name;
        Type = type;
        ResourceNames = [.. resourceNames];
    }

    /// <summary>A label for the row.</summary>
    public string Name { get; }

    public SceneType Type { get; }

    public List<ResourceName> ResourceNames { get; }
}
