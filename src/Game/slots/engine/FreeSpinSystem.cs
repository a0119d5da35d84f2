using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame;

namespace SlotClient.Game.Slots.Engine;

/// <summary>
/// Switches the machine's look into free-spin mode and back: the panels and the machine are dimmed, the free-spin
/// effect and the free-spin counter come up, and the buttons stay locked.
/// </summary>
public sealed class FreeSpinSystem : Singleton<FreeSpinSystem>
{
    private readonly List<Graphic> _collect = [];
    private readonly List<SpriteRenderer> _machine = [];

    // The colours the look replaced: panels and machine parts are not all white, and lighting must give theirs back.
    private readonly Dictionary<Graphic, Color> _panelColors = [];
    private readonly Dictionary<SpriteRenderer, Color> _machineColors = [];

    /// <summary>A free-spin begin event shows its announcement and free spins are not yet switched on.</summary>
    public static bool IsFreeSpinEventInitializing { get; set; }

    public string TopPanelTag { get; set; } = "GUITopPanel";

    public string BottomPanelTag { get; set; } = "GUIBottomPanel";

    public string CoinsPanelTag { get; set; } = "GUICoinsPanel";

    public GameObject? TopPanel { get; set; }

    public GameObject? BottomPanel { get; set; }

    public GameObject? CoinsPanel { get; set; }

    /// <summary>Colour of the dimmed panels.</summary>
    public Color DimColor { get; set; } = new(0.55f, 0.55f, 0.7f, 1f);

    public Graphic[]? TopPanelRenderers { get; private set; }

    public Graphic[]? BottomPanelRenderers { get; private set; }

    public Graphic[]? CoinsPanelRenderers { get; private set; }

    /// <summary>Tag of the machine's sprite objects.</summary>
    public string MachineElementTag { get; set; } = "MachineElement";

    public SpriteRenderer[]? MachineRenderers { get; private set; }

    /// <summary>Further machine images (scene data).</summary>
    public Image[]? MachineRenderImages { get; set; }

    /// <summary>Colour of the dimmed machine.</summary>
    public Color MachineDimColor { get; set; } = new(0.6f, 0.45f, 0.95f, 1f);

    /// <summary>The effect shown during free spins (scene data).</summary>
    public GameObject? MachineVFX { get; set; }

    /// <summary>The counter of free spins left (scene data).</summary>
    public FreeSpinsCounter? Counter { get; set; }

    /// <summary>Tags of panel parts that are never dimmed.</summary>
    public List<string> NonDimmambleTags { get; } = [];

    /// <summary>Cleared at destruction; nothing raises them.</summary>
    public Action? OnFsBegin { get; set; }

    public Action? OnFsEnd { get; set; }

    /// <summary>Free-spin mode on: dimmed panels and machine, the effect and the counter on, buttons locked.</summary>
    public void FsBegin()
    {
        DimPanels();
        DimMachine();
        ToggleMachineEffect(true);
        Counter?.Open();
        ButtonsBlockSystem.Instance?.LockButtons();
    }

    /// <summary>Free-spin mode off: the normal look and the counter closed.</summary>
    public void FsEnd()
    {
        LightPanels();
        LightMachine();
        ToggleMachineEffect(false);
        Counter?.Close();
    }

    public void DimPanels()
    {
        Dim(TopPanelRenderers, "TopPanelRenderers", "top panel", DimColor, honourTags: true);
        Dim(BottomPanelRenderers, "BottomPanelRenderers", "bottom panel", DimColor, honourTags: true);
        Dim(CoinsPanelRenderers, "CoinsPanelRenderers", "coins panel", DimColor, honourTags: true);
    }

    public void LightPanels()
    {
        Dim(TopPanelRenderers, "TopPanelRenderers", "top panel", Color.White, honourTags: false);
        Dim(BottomPanelRenderers, "BottomPanelRenderers", "bottom panel", Color.White, honourTags: false);
        Dim(CoinsPanelRenderers, "CoinsPanelRenderers", "coins panel", Color.White, honourTags: false);
    }

    public void DimMachine()
    {
        SetMachineSpritesColor(MachineDimColor, dim: true);
        SetMachineRenderersColor(MachineDimColor);
    }

    public void LightMachine()
    {
        SetMachineSpritesColor(Color.White, dim: false);
        SetMachineRenderersColor(Color.White);
    }

    /// <summary>Every further machine image gets the colour.</summary>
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
                images[i].Color = color;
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
        TopPanel ??= GameObject.FindWithTag(TopPanelTag);
        BottomPanel ??= GameObject.FindWithTag(BottomPanelTag);
        CoinsPanel ??= GameObject.FindWithTag(CoinsPanelTag);

        // A machine without its panels still gets its own free-spin look.
        if (TopPanel is null || BottomPanel is null)
        {
            Log.Info("[FreeSpinSystem] GUI panels not assigned; free spins dim the machine only");
        }

        TopPanelRenderers = Collect(TopPanel);
        BottomPanelRenderers = Collect(BottomPanel);
        CoinsPanelRenderers = Collect(CoinsPanel);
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
        ClearMachineRendererSprites();
        if (IsAlive(MachineVFX))
        {
            Destroy(MachineVFX!);
        }

        OnFsBegin = null;
        OnFsEnd = null;
        base.OnDestroy();
    }

    private Graphic[]? Collect(GameObject? panel)
    {
        if (panel is null)
        {
            return null;
        }

        _collect.Clear();
        panel.GetComponentsInChildren(_collect, includeInactive: true);
        Graphic[] found = [.. _collect];
        _collect.Clear();
        return found;
    }

    private void Dim(Graphic[]? renderers, string arrayName, string panelName, Color color, bool honourTags)
    {
        if (renderers is null)
        {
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

            if (!honourTags)
            {
                graphic.Color = _panelColors.Remove(graphic, out var original) ? original : color;
                continue;
            }

            if (NonDimmambleTags.Contains(graphic.GameObject.Tag))
            {
                continue;
            }

            _panelColors.TryAdd(graphic, graphic.Color);
            graphic.Color = color;
        }
    }

    private void SetMachineSpritesColor(Color color, bool dim)
    {
        if (MachineRenderers is not { } renderers)
        {
            return;
        }

        for (var i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            if (!IsAlive(renderer))
            {
                continue;
            }

            if (dim)
            {
                _machineColors.TryAdd(renderer, renderer.Color);
                renderer.Color = color;
            }
            else
            {
                renderer.Color = _machineColors.Remove(renderer, out var original) ? original : color;
            }
        }
    }
}
