using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Featured;

/// <summary>
/// Keeps the run's featured slots: a slot the server opens for a limited time while a live event features slots. It
/// takes them from every lobby slot list, holds their timers for the whole run, gives the lobby its featured copies
/// and tells which slot is featured. It lives under the helper manager.
/// </summary>
public sealed class FeatureSlotHelper : Component
{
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

    /// <summary>The current scene's name.</summary>
    public static string CurrentScene => ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty;

    public static bool IsEventWithFeatured() => EventWithFeatured?.Invoke() ?? true;

    public static bool IsSlotFeatured(string? slotName) => Find(slotName) is not null;

    public static bool IsInFeatureSlot() => IsSlotFeatured(CurrentScene);

    /// <summary>The featured record of the current scene, or none when the scene is not featured.</summary>
    public static FeatureSlotData? GetCurrentFeatureSlot() => Find(CurrentScene);

    /// <summary>Ends the featured period of a slot; nothing when it is not featured.</summary>
    public static void DeactivateFeatureSlot(string? slotName) => Find(slotName)?.Deactivate();

    /// <summary>Takes in the new featured slots of the lobby's list, while the running events feature slots.</summary>
    public void UpdateFeatureSlotList()
    {
        if (!IsEventWithFeatured())
        {
            return;
        }

        FeatureSlotController.UpdateFeatureSlots(ModelContainer.Instance?.Lobby.LobbySlotList);
        if (EngineObject.IsAlive(_lobbyContent))
        {
            InitializeBodyskin(_lobbyContent!);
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
        FeatureSlotController.UpdateFeatureSlots(ModelContainer.Instance?.Lobby.LobbySlotList);
        if (FeatureSlotController.Current is not { } controller || FeatureSlotList.Count == 0)
        {
            return;
        }

        controller.Show(FeatureSlotList);
    }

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
