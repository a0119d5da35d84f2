namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// The in-scene overlay of the lobby and slot scenes: outside the lobby it creates the scene's hint widgets and the
/// plus-one free-spin animation, and it holds the coin fly-up effects.
/// </summary>
public sealed class GameCanvas : Singleton<GameCanvas>
{
    private GameObject? _plusOneFreeSpin;

    /// <summary>The slots' coin fly-up effect (set in the scene).</summary>
    public GameObject? CoinsFly { get; set; }

    /// <summary>The lightning slot's coin fly-up effect (set in the scene).</summary>
    public GameObject? CoinsFlyLightning { get; set; }

    /// <summary>The hint widgets created at start, in creation order.</summary>
    public List<GameObject> Widgets { get; } = [];

    public GameObject? GetCoinsFlyPath() => CoinsFly;

    public GameObject? GetCoinsFlyLightning() => CoinsFlyLightning;

    /// <summary>The plus-one free-spin animation's object; absent in the lobby and the lightning slot.</summary>
    public GameObject? GetPlusOneFreeSpin() => _plusOneFreeSpin;

    protected override void Start()
    {
        base.Start();
        var scene = SceneHooks.GetCurrentScene();
        if (scene == nameof(SceneType.Lobby))
        {
            return;
        }

        Create(ResourceName.NewSlotsOpenedHint);
        var resources = ResourcesManager.Instance;
        if (resources is not null && resources.IsLightningSlot(scene))
        {
            return;
        }

        Create(resources is not null && resources.IsVipSlot(scene) ? ResourceName.VipJackpotWinHint : ResourceName.JackpotWinHint);
        _plusOneFreeSpin = Create(ResourceName.PlusOneFreeSpin);
        Create(ResourceName.TournamentsHint);
        Create(ResourceName.MissionsHint);
    }

    private GameObject? Create(ResourceName name)
    {
        if (ResourcesStorage.Instance?.GetResourceObject(name) is not { } template)
        {
            return null;
        }

        var widget = template.Instantiate(Transform);
        Widgets.Add(widget);
        return widget;
    }
}
