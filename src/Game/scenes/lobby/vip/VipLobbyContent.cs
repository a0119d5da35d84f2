using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby.Jackpots;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>
/// The VIP lobby's content: one big icon per premium status from the first that names a slot, the VIP jackpot panel
/// while a VIP jackpot runs, and the jackpot poll every 5 s while the VIP lobby is shown.
/// </summary>
public sealed class VipLobbyContent : Singleton<VipLobbyContent>
{
    private static readonly LobbyJackpotPoll JackpotPoll = new(SceneName.LobbyVip);

    private readonly List<VipLobbyLevelIcon> _spawnedIconList = [];
    private IDisposable? _jackpotSubscription;

    /// <summary>Raised after the icons are built.</summary>
    public static event Action? IconsSpawned;

    public Transform? ContentRoot { get; set; }

    public ScrollRect? LobbyScrollRect { get; set; }

    /// <summary>One icon column; its first child carries the icon.</summary>
    public Template? BigVipIcon { get; set; }

    public GameObject? VipJackpotPanel { get; set; }

    /// <summary>Told the number of icons once they are built, so the scene can size its carousel.</summary>
    public Action<int>? IconsLaidOut { get; set; }

    public IReadOnlyList<VipLobbyLevelIcon> SpawnedIcons => _spawnedIconList;

    public void SpawnIcons()
    {
        _spawnedIconList.Clear();
        var list = ModelContainer.Instance?.Premium.PremiumInfoList;
        for (var i = 0; list is not null && i < list.Count && BigVipIcon is not null && ContentRoot is not null; i++)
        {
            var entry = list[i];
            if (UserStatusUtil.GetStatusIndexByName(entry.name) < UserStatusUtil.MinimumPremiumStatus || UserStatusUtil.MinimumPremiumStatus < 0)
            {
                continue;
            }

            var column = BigVipIcon.Instantiate(ContentRoot);
            column.SetActive(true);
            var icon = column.Transform.GetChild(0).GameObject.GetComponent<VipLobbyLevelIcon>();
            if (icon is not null)
            {
                icon.FillSlot(entry.slot, entry.name, LobbyScrollRect, false);
                _spawnedIconList.Add(icon);
            }
        }

        IconsLaidOut?.Invoke(_spawnedIconList.Count);
        IconsSpawned?.Invoke();
    }

    /// <summary>While a VIP jackpot runs, the panel follows the jackpot list and shows.</summary>
    public void SetJackpotPanel()
    {
        var models = ModelContainer.Instance;
        var panel = VipJackpotPanel?.GetComponent<VipLobbyJackpotTopPanel>();
        if (panel is null || models is null || !IsVipJackpotActive(models.Jackpot.JackpotSlotList.Value))
        {
            VipJackpotPanel?.SetActive(false);
            return;
        }

        _jackpotSubscription?.Dispose();
        _jackpotSubscription = models.Jackpot.JackpotSlotList.Subscribe(panel, static (list, target) => target.SetJackpotData(list));
        VipJackpotPanel!.SetActive(true);
    }

    /// <summary>Arms one chain of jackpot polls; it ends at its first firing outside the VIP lobby.</summary>
    public static void UpdateJackpots() => JackpotPoll.Arm();

    public static bool IsVipJackpotActive(List<Contracts.Slots.JackpotSlotMapper>? list)
    {
        for (var i = 0; list is not null && i < list.Count; i++)
        {
            if (list[i].slot == VipLobbyJackpotTopPanel.VipSlot)
            {
                return true;
            }
        }

        return false;
    }

    protected override void Start()
    {
        base.Start();
        if (!IsRegistered)
        {
            return;
        }

        SpawnIcons();
        SetJackpotPanel();
        UpdateJackpots();
    }

    protected override void OnDestroy()
    {
        _jackpotSubscription?.Dispose();
        base.OnDestroy();
        ClearInstance();
    }
}
