namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// Loads the shared panel templates a scene needs, in priority order, and releases those no longer needed; other
/// parts fetch the loaded templates by name. Lives for the whole run.
/// </summary>
public sealed class ResourcesStorage : Singleton<ResourcesStorage>
{
    /// <summary>Folder of the shared panel templates.</summary>
    public const string PanelsFolder = "Panels/";

    /// <summary>Folder of the small round slot pictures.</summary>
    public const string SmallCircleSlotFolder = "Panels/ProgressHint/";

    private readonly List<ResourceProperties> _resources = [];
    private readonly List<ResourceName> _before = [];
    private bool _loadIsActive;

    public ResourcesStorage()
    {
        SingletonType = SingletonType.Indestructible;
        var names = Enum.GetValues<ResourceName>();
        for (var i = 0; i < names.Length; i++)
        {
            PathList.Add(new ResourcePath(names[i].ToString(), names[i], PanelsFolder + names[i]));
        }
    }

    /// <summary>Where each template lies (set up with the storage).</summary>
    public List<ResourcePath> PathList { get; } = [];

    /// <summary>Extra templates found by name (the object pool's event variants).</summary>
    public List<Template> AdditionalTemplates { get; } = [];

    /// <summary>The stored entries, by ascending priority.</summary>
    public IReadOnlyList<ResourceProperties> Resources => _resources;

    /// <summary>Loads every listed template not stored yet, then releases the stored ones not listed; an empty list releases all.</summary>
    public void LoadNeededAndUnloadUnusesResource(List<ResourceName> resourceList)
    {
        if (resourceList.Count == 0)
        {
            for (var i = _resources.Count - 1; i >= 0; i--)
            {
                UnloadResourceAtIndex(i);
            }

            return;
        }

        _before.Clear();
        for (var i = 0; i < _resources.Count; i++)
        {
            _before.Add(_resources[i].Name);
        }

        for (var i = 0; i < resourceList.Count; i++)
        {
            AddResource(resourceList[i], 1, null);
        }

        for (var i = _before.Count - 1; i >= 0; i--)
        {
            if (!resourceList.Contains(_before[i]))
            {
                UnloadResource(_before[i]);
            }
        }

        _before.Clear();
    }

    /// <summary>Adds a template to the load list unless it is stored (then the callback is not attached), and loads the list.</summary>
    public void AddResource(ResourceName resourceName, byte priority, Action<Template?>? callback)
    {
        if (IndexOf(resourceName) >= 0)
        {
            return;
        }

        var entry = new ResourceProperties { Name = resourceName, Callback = callback, Priority = priority };
        var at = _resources.Count;
        for (var i = 0; i < _resources.Count; i++)
        {
            if (_resources[i].Priority > priority)
            {
                at = i;
                break;
            }
        }

        _resources.Insert(at, entry);
        if (!_loadIsActive)
        {
            StartNextLoad();
        }
    }

    /// <summary>Calls back with the template at once when it is loaded, else when it loads; nothing without an entry.</summary>
    public void AddCallbackAtEndLoading(ResourceName resourceName, Action<Template?> callback)
    {
        var index = IndexOf(resourceName);
        if (index < 0)
        {
            return;
        }

        var entry = _resources[index];
        if (entry.IsDone)
        {
            callback(entry.Object);
            return;
        }

        entry.Callback += callback;
        _resources[index] = entry;
    }

    /// <summary>The loaded template of that name, or null.</summary>
    public Template? GetResourceObject(ResourceName resourceName)
    {
        var index = IndexOf(resourceName);
        return index >= 0 ? _resources[index].Object : null;
    }

    /// <summary>The first extra template whose name (the last part of its path) equals the given one, or null.</summary>
    public Template? GetAdditionalTemplate(string name)
    {
        for (var i = 0; i < AdditionalTemplates.Count; i++)
        {
            var path = AdditionalTemplates[i].Path;
            var slash = path.LastIndexOf('/');
            if (path.AsSpan(slash + 1).SequenceEqual(name))
            {
                return AdditionalTemplates[i];
            }
        }

        return null;
    }

    /// <summary>The small round picture of a slot, or null for an empty name.</summary>
    public Sprite? GetSmallCircleSlotSprite(string? slotName) =>
        string.IsNullOrEmpty(slotName) ? null : EngineRuntime.Current.Resources.LoadSprite(SmallCircleSlotFolder + slotName);

    /// <summary>Releases the entry's template and removes the entry.</summary>
    public void UnloadResourceAtIndex(int index)
    {
        if (index < 0 || index >= _resources.Count)
        {
            return;
        }

        _resources.RemoveAt(index);
    }

    /// <summary>Releases the entry of that name, if any.</summary>
    public void UnloadResource(ResourceName resourceName) => UnloadResourceAtIndex(IndexOf(resourceName));

    private void StartNextLoad()
    {
        while (true)
        {
            var index = -1;
            for (var i = 0; i < _resources.Count; i++)
            {
                if (!_resources[i].IsDone)
                {
                    index = i;
                    break;
                }
            }

            if (index < 0 || _resources[index].Priority == 0)
            {
                _loadIsActive = false;
                return;
            }

            _loadIsActive = true;
            Load(index);
        }
    }

    private void Load(int index)
    {
        var entry = _resources[index];
        var path = string.Empty;
        for (var i = 0; i < PathList.Count; i++)
        {
            if (PathList[i].Name == entry.Name)
            {
                path = PathList[i].Path;
                break;
            }
        }

        var registry = EngineRuntime.Current.Resources;
        var template = path.Length > 0 && registry.HasTemplate(path) ? registry.LoadTemplate(path) : null;
        if (template is null)
        {
            Log.Warning($"[ResourcesStorage] No template for {entry.Name} at '{path}'");
        }

        entry.Object = template;
        entry.IsDone = true;
        _resources[index] = entry;
        entry.Callback?.Invoke(template);
    }

    private int IndexOf(ResourceName resourceName)
    {
        for (var i = 0; i < _resources.Count; i++)
        {
            if (_resources[i].Name == resourceName)
            {
                return i;
            }
        }

        return -1;
    }
}
