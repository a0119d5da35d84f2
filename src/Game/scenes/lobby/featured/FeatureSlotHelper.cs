using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Featured;

/// <summary>
/// Keeps the run's featured slots: a slot the server opens for a limited time while a live event features slots. It
/// takes them from every lobby slot list, holds their timers for the whole run, gives the lobby its featured copies,
/// tells which slot is featured and, when the slot the player is in closes, lets the spin and the popups on screen
/// end before it shows the time-is-up popup. It lives under the helper manager.
/// </summary>
public sealed class FeatureSlotHelper : Component
{
    private static readonly Action<FeatureSlotData> DeactivateHandler = DeactivateInternal;
    private static readonly Action FinishHandler = FinishFeatureInSlot;
    private static readonly Action CheckHandler = CheckTimeIsUpPopup;
    private static bool _waitingForTimeIsUp;

    private readonly Action _slotListUpdated;
    private LobbySlotsModel? _lobby;
    private LobbyContent? _lobbyContent;

    public FeatureSlotHelper()
    {
        _slotListUpdated = UpdateFeatureSlotList;
    }

    /// <summary>
    /// Whether every running live event features slots in its lobby (true with none running); filled by the events
    /// layer. Unfilled, no event stands in the way.
    /// </summary>
    public static Func<bool>? EventWithFeatured { get; set; }

    /// <summary>The helper of the run, when the helper manager has made it.</summary>
    public static FeatureSlotHelper? Instance => HelperManager.Instance?.Get<FeatureSlotHelper>();

    /// <summary>The featured slots, the last of the lobby's list first.</summary>
    public static List<FeatureSlotData> FeatureSlotList => FeatureSlotController.FeatureSlots;

    /// <summary>What the lobby showed of the featured slots, kept across visits; a new one each time the helper wakes.</summary>
    public static FeatureDataStorage featureDataManager { get; private set; } = new();

    /// <summary>The current scene's name.</summary>
    public static string CurrentScene => ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty;

    public static bool IsEventWithFeatured() => EventWithFeatured?.Invoke() ?? true;

    public static bool IsSlotFeatured(string? slotName) => Find(slotName) is not null;

    public static bool IsInFeatureSlot() => IsSlotFeatured(CurrentScene);

    /// <summary>The featured record of the current scene, or none when the scene is not featured.</summary>
    public static FeatureSlotData? GetCurrentFeatureSlot() => Find(CurrentScene);

    /// <summary>Ends the featured period of a slot; nothing when it is not featured.</summary>
    public static void DeactivateFeatureSlot(string? slotName) => Find(slotName)?.Deactivate();

    /// <summary>
    /// Takes in the slots of the list whose featured period is still running and not held yet, each new one first (so
    /// the last of the list stands first), then refreshes the remembered lobby's copies.
    /// </summary>
    public static void FillSlotData(List<SlotMapper>? slotList)
    {
        AddFeatureSlots(slotList);
        if (Instance is { } helper && EngineObject.IsAlive(helper._lobbyContent))
        {
            helper.InitializeBodyskin(helper._lobbyContent!);
        }
    }

    /// <summary>
    /// Called by a record as its period ends: a player inside that slot is told once the reels stand still; the
    /// record leaves the list either way.
    /// </summary>
    public static void DeactivateInternal(FeatureSlotData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record.SlotName == CurrentScene && IsInFeatureSlot() && !_waitingForTimeIsUp)
        {
            _waitingForTimeIsUp = true;
            if (SlotBase.Instance is { IsSpinOver: false })
            {
                SlotActions.FinishSpin += FinishHandler;
            }
            else
            {
                FinishFeatureInSlot();
            }
        }

        FeatureSlotList.Remove(record);
    }

    /// <summary>The spin of a closed featured slot has ended: the popup waits for the screen to be free.</summary>
    public static void FinishFeatureInSlot()
    {
        SlotActions.FinishSpin -= FinishHandler;
        PopupsCanvas.HidePopup -= CheckHandler;
        PopupsCanvas.HidePopup += CheckHandler;
        CheckTimeIsUpPopup();
    }

    /// <summary>Shows the time-is-up popup once no popup is showing and no cached popup is active.</summary>
    public static void CheckTimeIsUpPopup()
    {
        if ((PopupsCanvas.Instance?.IsShowingPopup() ?? false) || (CachedPopupCanvas.Instance?.IsCachedPopupActive() ?? false))
        {
            return;
        }

        PopupsCanvas.HidePopup -= CheckHandler;
        _waitingForTimeIsUp = false;
        var vip = ResourcesManager.Instance?.IsVipSlot(CurrentScene) ?? false;
        PopupsManager.ShowPopup<TimeIsUpPopup>(vip, addToQueue: false, addAfterCurrent: false);
    }

    /// <summary>Takes in the new featured slots of the lobby's list, while the running events feature slots.</summary>
    public void UpdateFeatureSlotList()
    {
        if (IsEventWithFeatured())
        {
            FillSlotData(ModelContainer.Instance?.Lobby.LobbySlotList);
        }
    }

    /// <summary>Gives the lobby's content its featured copies, while the running events feature slots.</summary>
    public void InitializeBodyskin(LobbyContent lobbyContent)
    {
        ArgumentNullException.ThrowIfNull(lobbyContent);
        if (!IsEventWithFeatured())
        {
            return;
        }

        _lobbyContent = lobbyContent;

        // The lobby's list may have come before this lobby was built; entries already held are not taken twice.
        AddFeatureSlots(ModelContainer.Instance?.Lobby.LobbySlotList);
        if (FeatureSlotController.Current is not { } controller || FeatureSlotList.Count == 0)
        {
            return;
        }

        controller.Show(FeatureSlotList);
    }

    protected override void Awake() => featureDataManager = new FeatureDataStorage();

    protected override void Start() => Subscribe();

    protected override void Update()
    {
        // The models come with the login, after the helpers; the subscription is made once they are there.
        if (_lobby is null)
        {
            Subscribe();
        }
    }

    protected override void OnDestroy()
    {
        if (_lobby is not null)
        {
            _lobby.OnLobbySlotListUpdated -= _slotListUpdated;
        }

        SlotActions.FinishSpin -= FinishHandler;
        PopupsCanvas.HidePopup -= CheckHandler;
        _waitingForTimeIsUp = false;
    }

    private static void AddFeatureSlots(List<SlotMapper>? slotList)
    {
        var now = TimeHelpers.GetTimeNow();
        FeatureSlotList.RemoveAll(static entry => !EngineObject.IsAlive(entry.FeatureSlotTimer));
        for (var i = 0; slotList is not null && i < slotList.Count; i++)
        {
            var slot = slotList[i];
            if ((slot.state?.expire ?? 0) <= now || Find(slot.slotName) is not null)
            {
                continue;
            }

            var entry = new FeatureSlotData(slot) { DeactivateAction = DeactivateHandler };
            entry.Initialize(Instance?.Transform);
            FeatureSlotList.Insert(0, entry);
        }
    }

    private void Subscribe()
    {
        if (_lobby is null && ModelContainer.Instance?.Lobby is { } lobby)
        {
            _lobby = lobby;
            lobby.OnLobbySlotListUpdated += _slotListUpdated;
        }
    }

    private static FeatureSlotData? Find(string? slotName)
    {
        if (string.IsNullOrEmpty(slotName))
        {
            return null;
        }

        var list = FeatureSlotList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].SlotName == slotName)
            {
                return list[i];
            }
        }

        return null;
    }
}
