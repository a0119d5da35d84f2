using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// The lobby's banner places: the main container over the strip and one column container per banner group that
/// the strip asks for. The banners themselves are filled in by the banner system; until then each container
/// shows its frame and group title.
/// </summary>
public sealed class LobbyBannerController : Singleton<LobbyBannerController>
{
    private readonly List<RectTransform> _containers = [];
    private readonly List<string> _eventPages = [];
    private readonly List<GameObject> _eventPageObjects = [];

    /// <summary>The main banner container (the carousel's place).</summary>
    public GameObject? MainContainer { get; set; }

    /// <summary>The column containers made so far, in strip order.</summary>
    public IReadOnlyList<RectTransform> Containers => _containers;

    /// <summary>Adds a column-sized banner container of a group under the strip's content.</summary>
    public RectTransform AddContainer(Transform parent, BannerGroup group)
    {
        var column = GameObject.CreateUi("BannerContainer" + group, parent).RectTransform!;
        column.AnchorMin = new Vector2(0f, 0.5f);
        column.AnchorMax = new Vector2(0f, 0.5f);
        column.SizeDelta = new Vector2(LobbyIconTemplate.ColumnWidth, LobbyIconTemplate.ColumnHeight);
        column.GameObject.AddComponent<LobbyBannerContainer>().Group = group;
        var frame = UiBuilder.Placed("Frame", column, new Vector2(0.5f, 0.5f), Vector2.Zero, LobbyIconTemplate.BigIconSize);
        var image = frame.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Pill(64, 64, new Color(0.30f, 0.16f, 0.52f));
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(24f, 24f, 24f, 24f);
        image.Color = new Color(1f, 1f, 1f, 0.55f);
        image.RaycastTarget = true;
        _containers.Add(column);
        return column;
    }

    /// <summary>Shows the banners of a container; the banner system fills it in.</summary>
    public void ShowBanners(RectTransform container)
    {
        container.GameObject.SetActive(true);
    }

    /// <summary>Raised with the controller each time the carousel is initialised; live-ops events add their pages then.</summary>
    public static event Action<LobbyBannerController>? OnInited;

    /// <summary>Whether the common pages may show beside the event pages; a single-banner event clears it.</summary>
    public bool IsCommonAllowed { get; private set; } = true;

    /// <summary>The event pages added since the last initialisation, by name.</summary>
    public IReadOnlyList<string> EventPages => _eventPages;

    /// <summary>Drops the event pages and lets the events add theirs again.</summary>
    public void Init()
    {
        IsCommonAllowed = true;
        _eventPages.Clear();
        for (var i = 0; i < _eventPageObjects.Count; i++)
        {
            Destroy(_eventPageObjects[i]);
        }

        _eventPageObjects.Clear();
        OnInited?.Invoke(this);
    }

    public void DisallowCommon() => IsCommonAllowed = false;

    /// <summary>Adds an event's page from its bundle (the page's name with its first letter upper-cased), once per name.</summary>
    public void AddEvent(string bundleName, string prefabName)
    {
        if (string.IsNullOrEmpty(bundleName) || string.IsNullOrEmpty(prefabName) || _eventPages.Contains(prefabName))
        {
            return;
        }

        _eventPages.Add(prefabName);
        var asset = char.ToUpperInvariant(prefabName[0]) + prefabName[1..];
        var template = AssetBundlesController.Instance?.GetAssetBundleByName(bundleName)?.LoadTemplate(asset);
        if (template is not null && MainContainer is not null)
        {
            _eventPageObjects.Add(template.Instantiate(MainContainer.Transform));
        }
    }

    protected override void Start()
    {
        base.Start();
        Init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearInstance();
    }
}
