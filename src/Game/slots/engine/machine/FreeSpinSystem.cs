using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// Switches the machine's look into free-spin mode and back: the panels and the machine are dimmed, the free-spin
/// effect and the bottom panel's free-spin counter come up, and the buttons stay locked.
/// </summary>
public sealed class FreeSpinSystem : Singleton<FreeSpinSystem>
{
    /// <summary>Default tag of the top panel's object.</summary>
    public const string GuiTopPanelTag = "GUITopPanel";

    /// <summary>Default tag of the bottom panel's object.</summary>
    public const string GuiBottomPanelTag = "GUIBottomPanel";

    /// <summary>Default tag of the coins panel's object.</summary>
    public const string GuiCoinsPanelTag = "GUICoinsPanel";

    /// <summary>Tag of panel parts that keep their own look in free spins (the spin button, the free-spin counter).</summary>
    public const string NonDimmableTag = "NonDimmable";

    private readonly List<Graphic> _collect = [];
    private readonly List<SpriteRenderer> _machine = [];
    private readonly Action<GameObject> _onTopPanelShown;
    private readonly Action<ISlotBottomBar> _onBottomPanelShown;

    // What the look replaced and what it wrote: panels and machine parts have their own colours, and lighting gives
    // each its own back unless the game has recoloured it in the meantime (a lock tint, a state colour).
    private readonly Dictionary<Graphic, Tint> _panelColors = [];
    private readonly Dictionary<Graphic, Tint> _imageColors = [];
    private readonly Dictionary<SpriteRenderer, Tint> _machineColors = [];

    public FreeSpinSystem()
    {
        _onTopPanelShown = OnTopPanelShown;
        _onBottomPanelShown = OnBottomPanelShown;
    }

    /// <summary>A free-spin begin event shows its announcement and free spins are not yet switched on.</summary>
    public static bool IsFreeSpinEventInitializing { get; set; }

    public string TopPanelTag { get; set; } = GuiTopPanelTag;

    public string BottomPanelTag { get; set; } = GuiBottomPanelTag;

    public string CoinsPanelTag { get; set; } = GuiCoinsPanelTag;

    public GameObject? TopPanel { get; set; }

    public GameObject? BottomPanel { get; set; }

    public GameObject? CoinsPanel { get; set; }

    /// <summary>Tint of the dimmed panels, multiplied into each part's own colour.</summary>
    public Color DimColor { get; set; } = new(0.55f, 0.55f, 0.7f, 1f);

    public Graphic[]? TopPanelRenderers { get; private set; }

    public Graphic[]? BottomPanelRenderers { get; private set; }

    public Graphic[]? CoinsPanelRenderers { get; private set; }

    /// <summary>Tag of the machine's sprite objects.</summary>
    public string MachineElementTag { get; set; } = "MachineElement";

    public SpriteRenderer[]? MachineRenderers { get; private set; }

    /// <summary>Further machine images (scene data).</summary>
    public Image[]? MachineRenderImages { get; set; }

    /// <summary>Tint of the dimmed machine, multiplied into each part's own colour.</summary>
    public Color MachineDimColor { get; set; } = new(0.6f, 0.45f, 0.95f, 1f);

    /// <summary>The effect shown during free spins (scene data).</summary>
    public GameObject? MachineVFX { get; set; }

    /// <summary>Tags of panel parts that are never dimmed.</summary>
    public List<string> NonDimmambleTags { get; } = [];

    /// <summary>True from <see cref="FsBegin"/> to <see cref="FsEnd"/>: a panel shown meanwhile is dimmed on arrival.</summary>
    public bool IsFreeSpinLook { get; private set; }

    /// <summary>Cleared at destruction; nothing raises them.</summary>
    public Action? OnFsBegin { get; set; }

    public Action? OnFsEnd { get; set; }

    /// <summary>Free-spin mode on: dimmed panels and machine, the effect and the counter on, buttons locked.</summary>
    public void FsBegin()
    {
        IsFreeSpinLook = true;

        // The panel set makes its panels after this system starts, and a panel may have grown parts since.
        FindPanels();
        CollectPanels();
        DimPanels();
        DimMachine();
        ToggleMachineEffect(true);
        OpenCounter();
        ButtonsBlockSystem.Instance?.LockButtons();
    }

    /// <summary>Free-spin mode off: the normal look and the counter closed.</summary>
    public void FsEnd()
    {
        IsFreeSpinLook = false;
        LightPanels();
        LightMachine();
        ToggleMachineEffect(false);
        PanelCounter()?.HidePanel();
    }

    public void DimPanels()
    {
        Dim(TopPanelRenderers, "TopPanelRenderers", "top panel", required: true);
        Dim(BottomPanelRenderers, "BottomPanelRenderers", "bottom panel", required: true);
        Dim(CoinsPanelRenderers, "CoinsPanelRenderers", "coins panel", required: false);
    }

    /// <summary>Every dimmed panel part gets its own colour back.</summary>
    public void LightPanels() => Restore(_panelColors);

    public void DimMachine()
    {
        if (MachineRenderers is { } renderers)
        {
            for (var i = 0; i < renderers.Length; i++)
            {
                var renderer = renderers[i];
                if (IsAlive(renderer))
                {
                    renderer.Color = Remember(_machineColors, renderer, renderer.Color, MachineDimColor);
                }
            }
        }

        SetMachineRenderersColor(MachineDimColor);
    }

    /// <summary>Every machine sprite and image gets its own colour back.</summary>
    public void LightMachine()
    {
        foreach (var (renderer, tint) in _machineColors)
        {
            if (IsAlive(renderer))
            {
                renderer.Color = tint.Restored(renderer.Color);
            }
        }

        _machineColors.Clear();
        Restore(_imageColors);
    }

    /// <summary>Every further machine image is tinted by the colour (white leaves it as its own colour).</summary>
    public void SetMachineRenderersColor(Color color)
    {
        if (MachineRenderImages is not { Length: > 0 } images)
        {
            return;
        }

        for (var i = 0; i < images.Length; i++)
        {
            if (IsAlive(images[i]))
            {
                images[i].Color = Remember(_imageColors, images[i], images[i].Color, color);
            }
        }
    }

    /// <summary>Does nothing: the panels are dimmed renderer by renderer.</summary>
    public void SetColorToPanels(Color color)
    {
    }

    public void ToggleMachineEffect(bool active)
    {
        if (!IsAlive(MachineVFX))
        {
            Log.Warning("[FreeSpinSystem] MachineVFX is not assigned");
            return;
        }

        MachineVFX!.SetActive(active);
    }

    /// <summary>Drops the machine's sprites and images.</summary>
    public void ClearMachineRendererSprites()
    {
        if (MachineRenderers is { } renderers)
        {
            for (var i = 0; i < renderers.Length; i++)
            {
                if (IsAlive(renderers[i]))
                {
                    renderers[i].Sprite = null;
                }
            }
        }

        MachineRenderers = null;
        if (MachineRenderImages is { } images)
        {
            for (var i = 0; i < images.Length; i++)
            {
                if (IsAlive(images[i]))
                {
                    images[i].Sprite = null;
                }
            }
        }

        MachineRenderImages = null;
    }

    protected override void Start()
    {
        base.Start();
        FindPanels();
        CollectPanels();
        SlotPanels.TopBarShown += _onTopPanelShown;
        SlotPanels.BottomBarShown += _onBottomPanelShown;
        _machine.Clear();
        var tagged = GameObject.FindGameObjectsWithTag(MachineElementTag);
        for (var i = 0; i < tagged.Length; i++)
        {
            if (tagged[i].GetComponent<SpriteRenderer>() is { } renderer)
            {
                _machine.Add(renderer);
            }
        }

        MachineRenderers = [.. _machine];
        _machine.Clear();
    }

    protected override void OnDestroy()
    {
        ClearInstance();
        SlotPanels.TopBarShown -= _onTopPanelShown;
        SlotPanels.BottomBarShown -= _onBottomPanelShown;
        ClearMachineRendererSprites();
        if (IsAlive(MachineVFX))
        {
            Destroy(MachineVFX!);
        }

        _panelColors.Clear();
        _imageColors.Clear();
        _machineColors.Clear();
        OnFsBegin = null;
        OnFsEnd = null;
        base.OnDestroy();
    }

    private static Color Remember<T>(Dictionary<T, Tint> memory, T target, Color current, Color tint)
        where T : class
    {
        // A part recoloured since it was dimmed takes its new colour as its own.
        if (!memory.TryGetValue(target, out var known) || !Tint.SameHue(known.Dimmed, current))
        {
            known = new Tint(current, current * tint);
            memory[target] = known;
        }

        return known.Dimmed.WithAlpha(current.A);
    }

    private static void Restore(Dictionary<Graphic, Tint> memory)
    {
        foreach (var (graphic, tint) in memory)
        {
            if (IsAlive(graphic))
            {
                graphic.Color = tint.Restored(graphic.Color);
            }
        }

        memory.Clear();
    }

    private void FindPanels()
    {
        if (!IsAlive(TopPanel))
        {
            TopPanel = GameObject.FindWithTag(TopPanelTag);
        }

        if (!IsAlive(BottomPanel))
        {
            BottomPanel = GameObject.FindWithTag(BottomPanelTag);
        }

        if (!IsAlive(CoinsPanel))
        {
            CoinsPanel = GameObject.FindWithTag(CoinsPanelTag);
        }
    }

    private void CollectPanels()
    {
        TopPanelRenderers = Collect(TopPanel);
        BottomPanelRenderers = Collect(BottomPanel);
        CoinsPanelRenderers = Collect(CoinsPanel);
    }

    private void OnTopPanelShown(GameObject panel)
    {
        TopPanel = panel;
        TopPanelRenderers = Collect(TopPanel);
        if (IsFreeSpinLook)
        {
            Dim(TopPanelRenderers, "TopPanelRenderers", "top panel", required: true);
        }
    }

    private void OnBottomPanelShown(ISlotBottomBar panel)
    {
        BottomPanel = panel.GameObject;
        BottomPanelRenderers = Collect(BottomPanel);
        if (IsFreeSpinLook)
        {
            Dim(BottomPanelRenderers, "BottomPanelRenderers", "bottom panel", required: true);
            OpenCounter();
        }
    }

    private IFreeSpinsCounterView? PanelCounter()
    {
        var panel = IsAlive(BottomPanel) ? BottomPanel!.GetComponent<ISlotBottomBar>() : null;
        return (panel ?? SlotPanels.BottomBar)?.FreeSpinsCounterView;
    }

    private void OpenCounter()
    {
        if (PanelCounter() is { IsShown: false } counter)
        {
            counter.ShowPanel(ModelContainer.Instance?.Slot.Freespins.Value ?? 0);
        }
    }

    private Graphic[]? Collect(GameObject? panel)
    {
        if (!IsAlive(panel))
        {
            return null;
        }

        _collect.Clear();
        panel!.GetComponentsInChildren(_collect, includeInactive: true);
        Graphic[] found = [.. _collect];
        _collect.Clear();
        return found;
    }

    private void Dim(Graphic[]? renderers, string arrayName, string panelName, bool required)
    {
        if (renderers is null)
        {
            // A machine may come without a coins panel; the top and bottom panels belong to every slot.
            if (required)
            {
                Log.Warning("[FreeSpinSystem] " + arrayName + " == null");
            }

            return;
        }

        for (var i = 0; i < renderers.Length; i++)
        {
            var graphic = renderers[i];
            if (!IsAlive(graphic))
            {
                Log.Error("[FreeSpinSystem] " + arrayName + ".DimPanel : c in " + panelName + " is null");
                continue;
            }

            if (NonDimmambleTags.Contains(graphic.GameObject.Tag))
            {
                continue;
            }

            graphic.Color = Remember(_panelColors, graphic, graphic.Color, DimColor);
        }
    }

    // Fades and lock looks move only the alpha: a part whose hue is still the dimmed one gets its own back with the
    // alpha it has now; a part the game has recoloured keeps the new colour.
    private readonly record struct Tint(Color Original, Color Dimmed)
    {
        public static bool SameHue(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B;

        public Color Restored(Color current) => SameHue(current, Dimmed) ? Original.WithAlpha(current.A) : current;
    }
}
