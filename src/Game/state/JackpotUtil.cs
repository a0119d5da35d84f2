/*
 * Answers both jackpot questions with one linear search of the model's slot list, by the current
 * scene's name or the "vip" key.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>Whether a jackpot runs in the current scene, or the shared VIP jackpot runs.</summary>
public static class JackpotUtil
{
    public const string VipSlot = "vip";

    public static bool IsJackpotActive() => Has(ModelContainer.Instance?.Scene.CurrentScene.Value);

    public static bool IsVipJackpotActive() => Has(VipSlot);

    private static bool Has(string? slot)
    {
        var list = ModelContainer.Instance?.Jackpot.JackpotSlotList.Value;
        // A missing model container, list or scene name counts as no jackpot, so callers need no
        // null check.
        if (list is null || slot is null)
        {
            return false;
        }

        foreach (var entry in list)
        {
            if (entry.slot == slot)
            {
                return true;
            }
        }

        return false;
    }
}
