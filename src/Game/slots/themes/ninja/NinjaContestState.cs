using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The clans' contest as the last answer left it in the slot model's mechanics record, read at the moment of use.</summary>
public static class NinjaContestState
{
    /// <summary>The mechanics record, or null before an answer brought one.</summary>
    public static MechanicsMapper? Record => ModelContainer.Instance?.Slot.Mechanics;

    public static int BattlesCount => Record?.ninjaBattlesCount ?? 0;

    public static int BattlesNeeded => Record?.ninjaBattlesNeeded ?? 0;

    public static int IgaWins => Record?.ninjaBattlesCount1 ?? 0;

    public static int CogaWins => Record?.ninjaBattlesCount2 ?? 0;

    public static int WinsNeeded => Record?.ninjaWinsNeeded ?? 0;

    public static long Bank => Record?.ninjaBank ?? 0;

    /// <summary>The player's team as the server holds it: 1 or 2, 0 before a choice.</summary>
    public static int Team => Record?.userInput ?? 0;
}
