namespace SlotClient.Game.Net.Models;

/// <summary>The level record's operations that need the models or the stored preferences.</summary>
public static class LevelInfoExtensions
{
    /// <summary>Encrypted preference of the player's own choice for the bet switch.</summary>
    public const string ToggleMaxBetStatKey = "ToggleMaxBetStat";

    /// <summary>The first lobby slot opened at this level, empty when there is none.</summary>
    public static string GetNewSlotName(this LevelInfo level)
    {
        var slots = ModelContainer.Instance?.Lobby.LobbySlotList;
        if (slots is null)
        {
            return string.Empty;
        }

        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].level == level.id)
            {
                Log.Debug($"[LevelInfo] The slot opened at level {level.id}: {slots[i].slotName}");
                return slots[i].slotName;
            }
        }

        return string.Empty;
    }

    /// <summary>The stored choice when there is one, else whether the player is below the bet switch's level.</summary>
    public static bool SwitchBetIsAvailable(this LevelInfo level)
    {
        if (PlayerPrefsCrypted.HasKey(ToggleMaxBetStatKey))
        {
            return PlayerPrefsCrypted.GetBool(ToggleMaxBetStatKey);
        }

        var user = ModelContainer.Instance?.User;
        return user is not null && user.Level.Value < user.RestrictModel.LevelBet;
    }

    /// <summary>Stores the player's choice for the bet switch.</summary>
    public static void SetSwitchBetAvailable(this LevelInfo level, bool flag) => PlayerPrefsCrypted.SetBool(ToggleMaxBetStatKey, flag);
}
