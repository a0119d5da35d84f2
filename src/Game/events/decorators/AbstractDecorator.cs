using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Decorators;

/// <summary>
/// Re-skins one host screen for a live-ops event: copies named assets of the event's bundle under anchors of the host
/// and destroys its copies again when it goes. Nothing happens until the registry calls <see cref="Init"/>.
/// </summary>
public abstract class AbstractDecorator : Component
{
    /// <summary>Raised after every copy, before its position and scale are set; the event and leaf decorators adjust it here.</summary>
    public event Action<string, GameObject>? EventObjectSpawned;

    /// <summary>The theme of the event that made the decorator.</summary>
    public Theme DecoratorTheme { get; private set; } = new();

    /// <summary>The copy of the last successful spawn.</summary>
    public GameObject? EventObject { get; protected set; }

    public List<WrapperObjectParameters> WrappersParameters { get; } = [];

    /// <summary>Every copy the decorator made; it owns them.</summary>
    public List<GameObject> SpawnedObjectList { get; } = [];

    /// <summary>Stores the theme, fills the records and spawns each in order.</summary>
    public virtual void Init(Theme decoratorTheme)
    {
        StoreTheme(decoratorTheme);
        FillWrappersParametersList();
        var count = WrappersParameters.Count;
        for (var i = 0; i < count; i++)
        {
            SpawnWrapper(WrappersParameters[i]);
        }
    }

    /// <summary>Undoes what the decorator changed on shared host state; its event calls it before destroying it.</summary>
    public virtual void CleanResources()
    {
    }

    /// <summary>Leaves add their records, computed from the host as it is now.</summary>
    public virtual void FillWrappersParametersList()
    {
    }

    /// <summary>Adds the record of an asset to copy under a parent, at an anchored position in the parent's UI units.</summary>
    protected void AddWrapper(string assetName, Transform parent, Vector3 position = default) =>
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = assetName, SpawnParent = parent, SpawnPosition = position });

    /// <summary>Copies one record's asset under its parent; a missing asset of a named bundle is logged and skipped.</summary>
    public virtual void SpawnWrapper(WrapperObjectParameters? parameters)
    {
        if (parameters is null)
        {
            return;
        }

        var bundle = EventHelper.GetThemeBundle(DecoratorTheme);
        var template = EventHelper.GetEventAsset(bundle, parameters.AssetName);
        if (template is null)
        {
            if (!string.IsNullOrEmpty(bundle))
            {
                Log.Error("[AbstractDecorator] eventObject is null. Bundle : " + bundle + " AssetName: " + parameters.AssetName);
            }

            return;
        }

        var copy = template.Instantiate(parameters.SpawnParent);
        EventObject = copy;
        EventObjectSpawned?.Invoke(parameters.AssetName, copy);
        if (IsAlive(EventObject))
        {
            if (EventObject!.RectTransform is { } rect)
            {
                rect.AnchoredPosition3D = parameters.SpawnPosition;
            }

            EventObject.Transform.LocalScale = parameters.SpawnScale;
            SpawnedObjectList.Add(EventObject);
        }
    }

    /// <summary>The theme name with its first character upper-cased, the stem of the leaves' asset names.</summary>
    public static string CapitalisedName(Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var name = theme.Name;
        return name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
    }

    protected void StoreTheme(Theme decoratorTheme) => DecoratorTheme = decoratorTheme ?? new Theme();

    protected override void OnDestroy()
    {
        for (var i = 0; i < SpawnedObjectList.Count; i++)
        {
            if (IsAlive(SpawnedObjectList[i]))
            {
                Destroy(SpawnedObjectList[i]);
            }
        }

        SpawnedObjectList.Clear();
        EventObjectSpawned = null;
    }
}
