namespace SlotClient.Game.Frame.Loading;

/// <summary>The current slot's name, the lobby's slot names and the scene names of a slot's bonus stages.</summary>
public static class SlotManager
{
    /// <summary>The slot of the current slot scene; the slot sets it when it wakes.</summary>
    public static string CurrentSlot { get; set; } = string.Empty;

    /// <summary>The lobby model's slot names in list order; the game's start-up answers it.</summary>
    public static Func<IReadOnlyList<string>>? SlotNamesSource { get; set; }

    public static IReadOnlyList<string> SlotNames => SlotNamesSource?.Invoke() ?? [];

    /// <summary>The index of the name in the slot list; -1 when absent.</summary>
    public static int GetSlotIdByName(string name)
    {
        var names = SlotNames;
        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] == name)
            {
                return i;
            }
        }

        return -1;
    }

    public static string GetCurrentSlotName() => CurrentSlot;

    /// <summary>"lobby" when the active scene's name holds "lobby" in any letter case, else "slot".</summary>
    public static string GetSlotOrLobby() =>
        EngineRuntime.Current.Scenes.ActiveScene.Name.Contains("lobby", StringComparison.OrdinalIgnoreCase) ? "lobby" : "slot";

    /// <summary>Whether a scene is a bonus stage of some slot ("slot" + "BonusGame" + stage number).</summary>
    public static bool IsBonusStageScene(string sceneName) => sceneName.Contains("BonusGame", StringComparison.Ordinal);

    /// <summary>The scene of a bonus stage of the current slot.</summary>
    public static string GetBonusStageScene(int stageIndex) => CurrentSlot + "BonusGame" + stageIndex.ToString(CultureInfo.InvariantCulture);
}
