namespace SlotClient.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects in sibling order.</summary>
public sealed class Scene
{
    private readonly List<Transform> _roots = new(32);

    internal Scene(string name)
    {
        Name = name;
    }

    /// <summary>The scene's name (what it was loaded by).</summary>
    public string Name { get; }

    /// <summary>True while the scene is loaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>Number of root objects.</summary>
    public int RootCount => _roots.Count;

    /// <summary>Adds the root objects to a list.</summary>
    public void GetRootGameObjects(List<GameObject> results)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            if (!_roots[i].IsDestroyed)
            {
                results.Add(_roots[i].GameObject);
            }
        }
    }

    /// <summary>The root objects.</summary>
    public GameObject[] GetRootGameObjects()
    {
        var list = new List<GameObject>(_roots.Count);
        GetRootGameObjects(list);
        return [.. list];
    }

    public override string ToString() => Name;

    internal IReadOnlyList<Transform> Roots => _roots;

    internal void AddRoot(Transform root)
    {
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
    }

    internal void RemoveRoot(Transform root) => _roots.Remove(root);

    internal int RootIndexOf(Transform root) => _roots.IndexOf(root);

    internal void MoveRoot(Transform root, int index)
    {
        if (_roots.Remove(root))
        {
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
        }
    }
}
