namespace SlotClient.Engine.Resources;

/// <summary>
/// A prefab built in code: a builder that creates an object tree under a parent. Every component of the
/// tree wakes after the whole tree is built, as instantiating a stored template would.
/// </summary>
public sealed class Template
{
    private readonly Func<Transform?, GameObject> _build;

    public Template(string path, Func<Transform?, GameObject> build)
    {
        Path = path;
        _build = build;
    }

    /// <summary>The resource path the template is found by.</summary>
    public string Path { get; }

    /// <summary>Builds a new copy under a parent (or at a scene root).</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var components = EngineRuntime.Current.Components;
        components.BeginBuild();
        try
        {
            var root = _build(parent);
            if (parent is not null && !ReferenceEquals(root.Transform.Parent, parent))
            {
                root.Transform.SetParent(parent, worldPositionStays: false);
            }

            return root;
        }
        finally
        {
            components.EndBuild();
        }
    }

    /// <summary>Builds a new copy at a world position.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var components = EngineRuntime.Current.Components;
        components.BeginBuild();
        try
        {
            var root = Instantiate(parent);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
            return root;
        }
        finally
        {
            components.EndBuild();
        }
    }
}
