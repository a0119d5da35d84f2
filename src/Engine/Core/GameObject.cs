using SlotClient.Engine.Scenes;

namespace SlotClient.Engine.Core;

/// <summary>
/// A node of a scene: a name, tag, layer, active flag, a transform and the components attached to it.
/// New objects land in the scene being built, else in the active scene.
/// </summary>
public sealed class GameObject : EngineObject
{
    /// <summary>Tag of objects that carry none.</summary>
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private string _tag = Untagged;
    private int _layer;

    /// <summary>Creates an object with a plain transform, optionally under a parent.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, ui: false)
    {
    }

    private GameObject(string name, Transform? parent, bool ui)
    {
        Name = name;
        var runtime = EngineRuntime.Current;
        Scene = parent?.GameObject.Scene ?? runtime.Scenes.SceneForNewObjects;
        Transform = ui ? new RectTransform() : new Transform();
        Transform.GameObject = this;
        _components.Add(Transform);
        Scene.AddRoot(Transform);
        if (parent is not null)
        {
            Transform.SetParent(parent, worldPositionStays: false);
            _layer = parent.GameObject.Layer;
        }

        UpdateActiveInHierarchy();
    }

    /// <summary>Creates an object with a <see cref="RectTransform"/> for the UI, optionally under a parent.</summary>
    public static GameObject CreateUi(string name, Transform? parent = null)
    {
        var go = new GameObject(name, parent, ui: true);
        go._layer = Layers.UI;
        return go;
    }

    /// <summary>The object's transform (a <see cref="RectTransform"/> for UI objects).</summary>
    public Transform Transform { get; }

    /// <summary>The rect transform of a UI object, or null.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The scene the object belongs to.</summary>
    public Scene Scene { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;

    /// <summary>The object's tag.</summary>
    public string Tag
    {
        get => _tag;
        set => _tag = string.IsNullOrEmpty(value) ? Untagged : value;
    }

    /// <summary>The object's layer (0..31).</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A layer is 0..31.");
    }

    /// <summary>Whether the object carries this tag.</summary>
    public bool CompareTag(string tag) => string.Equals(_tag, tag, StringComparison.Ordinal);

    /// <summary>Number of components, the transform included.</summary>
    public int ComponentCount => _components.Count;

    /// <summary>The component at an index (0 is the transform).</summary>
    public Component GetComponentAt(int index) => _components[index];

    /// <summary>Switches the object on or off; enable and disable hooks of everything below follow.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        OnHierarchyActiveChanged(wasActive);
    }

    /// <summary>Adds a component of a type; it wakes at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponentInstance(new T());

    /// <summary>Adds a component of a runtime type.</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));
        }

        return AddComponentInstance((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>The first component of a type (or implementing an interface) on this object.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a runtime type on this object.</summary>
    public Component? GetComponent(Type type)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (type.IsInstanceOfType(_components[i]) && !_components[i].IsDestroyed)
            {
                return _components[i];
            }
        }

        return null;
    }

    /// <summary>Finds a component of a type on this object.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Adds every component of a type on this object to a list.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>Every component of a type on this object.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return [.. list];
    }

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds every component of a type on this object and below it to a list, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Every component of a type on this object and below it.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return [.. list];
    }

    /// <summary>The first component of a type on this object or above it.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!includeInactive && !t.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>An active object by name or "a/b/c" path in any loaded scene; null when none.</summary>
    public static GameObject? Find(string nameOrPath) => EngineRuntime.Current.Scenes.FindObject(nameOrPath, includeInactive: false);

    /// <summary>The first active object with this tag; null when none.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        // Looked up again and again while a tagged object has not shown yet, so it keeps its scratch list.
        var list = _tagScratch ??= [];
        EngineRuntime.Current.Scenes.FindObjectsWithTag(tag, list, firstOnly: true);
        var found = list.Count > 0 ? list[0] : null;
        list.Clear();
        return found;
    }

    [ThreadStatic]
    private static List<GameObject>? _tagScratch;

    /// <summary>Every active object with this tag.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        EngineRuntime.Current.Scenes.FindObjectsWithTag(tag, list, firstOnly: false);
        return [.. list];
    }

    /// <summary>The first component of a type on any object of the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        EngineRuntime.Current.Scenes.FindComponent<T>(includeInactive);

    internal void OnHierarchyActiveChanged(bool wasActive)
    {
        UpdateActiveInHierarchy();
        if (wasActive != ActiveInHierarchy)
        {
            EngineRuntime.Current.Components.RefreshHierarchy(this);
        }
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.MoveToScene(scene);
        }
    }

    internal List<Component> ComponentList => _components;

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var runtime = EngineRuntime.Current;
        runtime.Components.DestroyHierarchy(this);
        Transform.DetachForDestroy();
    }

    internal void MarkDestroyedRecursive()
    {
        IsDestroyed = true;
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.MarkDestroyedRecursive();
        }
    }

    internal void RemoveComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        EngineRuntime.Current.Components.DestroyComponent(component);
        _components.Remove(component);
    }

    private Component AddComponentInstance(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object {Name}.");
        }

        component.GameObject = this;
        component.Hooks = ComponentHookCache.Of(component.GetType());
        _components.Add(component);
        EngineRuntime.Current.Components.OnAdded(component);
        return component;
    }

    private void UpdateActiveInHierarchy()
    {
        var parent = Transform.Parent;
        _activeInHierarchy = _activeSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.UpdateActiveInHierarchy();
        }
    }
}
