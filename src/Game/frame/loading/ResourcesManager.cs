namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// The slot categories and the table from kind of scene to needed panel templates; on every scene change it hands
/// the target's list to the <see cref="ResourcesStorage"/>. Lives for the whole run.
/// </summary>
public sealed class ResourcesManager : Singleton<ResourcesManager>
{
    private static readonly ResourceName[] SlotPanels =
    [
        ResourceName.TopPanel, ResourceName.BottomPanel, ResourceName.QuestPanel, ResourceName.DoubleXpPanel, ResourceName.FreeSpinPanel,
        ResourceName.PlusOneFreeSpin, ResourceName.TournamentsHint, ResourceName.TournamentsPanel, ResourceName.MissionsHint,
        ResourceName.NewSlotsOpenedHint,
    ];

    private readonly List<string> _uniqueVipNames = [];

    public ResourcesManager()
    {
        SingletonType = SingletonType.Indestructible;
        SceneList.Add(new SceneNeededResources("Login", SceneType.Login));
        SceneList.Add(new SceneNeededResources("Lobby", SceneType.Lobby, ResourceName.TopPanel, ResourceName.MissionsHint));
        SceneList.Add(new SceneNeededResources("VipLobby", SceneType.VipLobby, ResourceName.TopPanel, ResourceName.MissionsHint));
        SceneList.Add(new SceneNeededResources("DailyBonus", SceneType.DailyBonus));
        SceneList.Add(new SceneNeededResources("Lottery", SceneType.Lottery, ResourceName.TopPanel));
        SceneList.Add(new SceneNeededResources("CommonSlot", SceneType.CommonSlot, [.. SlotPanels, ResourceName.JackpotPanel, ResourceName.JackpotWinHint, ResourceName.JackpotIconAnim]));
        SceneList.Add(new SceneNeededResources("LightningSlot", SceneType.LightningSlot, ResourceName.TopPanel, ResourceName.BottomPanel, ResourceName.QuestPanel, ResourceName.FreeSpinPanel, ResourceName.NewSlotsOpenedHint));
        SceneList.Add(new SceneNeededResources("VipSlot", SceneType.VipSlot, [.. SlotPanels, ResourceName.VipSlotJackpotPanel, ResourceName.VipJackpotWinHint]));
        SceneList.Add(new SceneNeededResources("BonusScene", SceneType.BonusScene));
    }

    /// <summary>The scene table, searched in order.</summary>
    public List<SceneNeededResources> SceneList { get; } = [];

    /// <summary>Slot names per category: exact, case-sensitive scene names.</summary>
    public List<string> CommonSlotNames { get; } = [];

    public List<string> LightningSlotNames { get; } = [];

    public List<string> VipSlotNames { get; } = [];

    public List<string> HighRollerSlotNameList { get; } = [];

    /// <summary>Prepares the templates of the target scene's kind; a scene of no kind leaves the storage as it is.</summary>
    public void ChangeScene(string sceneName)
    {
        var type = GetSceneType(sceneName);
        var storage = ResourcesStorage.Instance;
        for (var i = 0; i < SceneList.Count; i++)
        {
            var row = SceneList[i];
            if (string.Equals(row.Type.ToString(), type, StringComparison.Ordinal))
            {
                storage?.LoadNeededAndUnloadUnusesResource(row.ResourceNames);
            }
        }
    }

    /// <summary>"LightningSlot", "VipSlot" or "CommonSlot" for a listed slot (in that order), else the scene name itself.</summary>
    public string GetSceneType(string sceneName)
    {
        if (IsLightningSlot(sceneName))
        {
            return nameof(SceneType.LightningSlot);
        }

        if (IsVipSlot(sceneName))
        {
            return nameof(SceneType.VipSlot);
        }

        return IsCommonSlot(sceneName) ? nameof(SceneType.CommonSlot) : sceneName;
    }

    /// <summary>The slot engine's category of a scene; undefined for anything but a slot.</summary>
    public SlotType GetSlotType(string sceneName) => GetSceneType(sceneName) switch
    {
        nameof(SceneType.CommonSlot) => SlotType.Common,
        nameof(SceneType.VipSlot) => SlotType.Vip,
        nameof(SceneType.LightningSlot) => SlotType.Lightning,
        _ => SlotType.Undefined,
    };

    public bool IsVipSlot(string? name) => Contains(VipSlotNames, name);

    public bool IsCommonSlot(string? name) => Contains(CommonSlotNames, name);

    public bool IsLightningSlot(string? name) => Contains(LightningSlotNames, name);

    public bool IsHighRollerSlot(string? name) => Contains(HighRollerSlotNameList, name);

    public bool IsCommonOrLightningSlot(string? name) => IsCommonSlot(name) || IsLightningSlot(name);

    public bool IsCommonOrVipSlot(string? name) => IsVipSlot(name) || IsCommonSlot(name);

    /// <summary>A random VIP slot name other than the winner's own slot when the two are the same; empty when none is left.</summary>
    public string GetRandomVipSlotName(string? slotName, string? winSlotName)
    {
        _uniqueVipNames.Clear();
        for (var i = 0; i < VipSlotNames.Count; i++)
        {
            if (!_uniqueVipNames.Contains(VipSlotNames[i]))
            {
                _uniqueVipNames.Add(VipSlotNames[i]);
            }
        }

        if (string.Equals(slotName, winSlotName, StringComparison.Ordinal) && winSlotName is not null)
        {
            _uniqueVipNames.Remove(winSlotName);
        }

        if (_uniqueVipNames.Count == 0)
        {
            return string.Empty;
        }

        return _uniqueVipNames[EngineRuntime.Current.Random.Range(0, _uniqueVipNames.Count)];
    }

    private static bool Contains(List<string> list, string? name)
    {
        if (name is null)
        {
            return false;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (string.Equals(list[i], name, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
