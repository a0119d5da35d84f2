using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.AllSlots;

/// <summary>
/// Every slot open for the time of the event: the server marks the slots it opens with an end. When the event ends the
/// lobby locks those again, but a slot the player has reached by level since stays his.
/// </summary>
public sealed class EventAllSlots : ExpirableEvent
{
    private readonly List<LobbyLevelIconBase> _icons = [];
    private SlotMapper? _currentSlot;
    private Action? _spinHandler;

    /// <summary>Raised at every spin start while the event runs, with whether the slot is open only through it (analytics listens).</summary>
    public static event Action<bool>? SpinStarted;

    /// <summary>Spins played in slots open only through the event.</summary>
    public int FeatureSpins { get; private set; }

    public override void Init(Theme theme)
    {
        base.Init(theme);
        _spinHandler ??= OnSpinStarted;
        SlotActions.StartSpin += _spinHandler;
    }

    public override void ShowEventPopup() => PopupsManager.ShowPopup<AllSlotsPopup>(null, true, false);

    public override void SetDescriptionPanel(bool isActive)
    {
        _currentSlot = CurrentSlotRecord();
        if (_currentSlot?.state is { } state && state.expire > TimeHelpers.GetTimeNow())
        {
            GuiPanels.Instance?.UpdatePanels();
            return;
        }

        base.SetDescriptionPanel(isActive);
    }

    /// <summary>A slot reached by level is the player's for good; the slot being played keeps its panels and shows no new-slot popup.</summary>
    public override void UnlockSlot(string slotName)
    {
        if (ModelContainer.Instance?.Scene.CurrentScene.Value == slotName)
        {
            base.SetDescriptionPanel(true);
        }
        else
        {
            base.UnlockSlot(slotName);
        }

        if (ModelContainer.Instance?.Lobby.GetSlotMapperByName(slotName)?.state is { } state)
        {
            state.expire = 0;
        }
    }

    /// <summary>The slot being played is open only through the event.</summary>
    public bool IsFeatureSlot() => _currentSlot?.state is { expire: > 0 };

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyLevelIcon(LobbyLevelIconBase icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        _icons.Add(icon);
        return base.AddAndReturnDecoratorToLobbyLevelIcon(icon);
    }

    public override bool IsCurrentSceneFeatured() => false;

    public override bool IsCurrentLobbySceneFeatured() => false;

    /// <summary>Ends the event and locks again, in the lobby, every slot it alone had opened.</summary>
    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        Release();
        var slots = ModelContainer.Instance?.Lobby.LobbySlotList;
        if (slots is null)
        {
            return;
        }

        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].state is { expire: > 0 })
            {
                slots[i].isAvailable = false;
            }
        }

        var content = LobbyContent.Instance;
        if (content is null)
        {
            return;
        }

        for (var i = 0; i < slots.Count; i++)
        {
            for (var j = 0; j < _icons.Count; j++)
            {
                if (IsAlive(_icons[j]) && _icons[j].SlotName == slots[i].slotName)
                {
                    _icons[j].Fill(slots[i], content.ScrollingRect, null, false, false);
                }
            }
        }
    }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private static SlotMapper? CurrentSlotRecord()
    {
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value;
        return scene is null ? null : ModelContainer.Instance?.Lobby.GetSlotMapperByName(scene);
    }

    private void OnSpinStarted()
    {
        var feature = IsFeatureSlot();
        if (feature)
        {
            FeatureSpins++;
        }

        SpinStarted?.Invoke(feature);
    }

    private void Release()
    {
        if (_spinHandler is not null)
        {
            SlotActions.StartSpin -= _spinHandler;
        }
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerAllSlotsDecorator>(bannerNode);
}
