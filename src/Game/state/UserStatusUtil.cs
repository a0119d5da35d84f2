using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>
/// The premium-status table, rebuilt from the premium model's list after each authorisation: a status's index is its
/// position in the list plus one, and the lowest index whose status names a slot is the first VIP status. A player
/// whose status the table does not hold (index -1) passes no VIP check.
/// </summary>
public static class UserStatusUtil
{
    // Status name to its index, counted from one in the list's order.
    private static readonly Dictionary<string, int> UserStatuses = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> Slots = new(StringComparer.Ordinal);
    private static readonly List<string> Names = [];

    // The statuses' slot names in list order, empty where a status opens none.
    private static readonly List<string> PremiumSlotNames = [];

    /// <summary>The index of the first status that names a slot; -1 until one is found. Once found it stays for the run.</summary>
    public static int MinimumPremiumStatus { get; private set; } = -1;

    /// <summary>The number of statuses in the table.</summary>
    public static int Count => Names.Count;

    /// <summary>Rebuilds the table from the premium model's list; an absent list leaves an empty table.</summary>
    public static void Initialize()
    {
        UserStatuses.Clear();
        Slots.Clear();
        Names.Clear();
        PremiumSlotNames.Clear();
        var list = ModelContainer.Instance?.Premium.PremiumInfoList;
        if (list is null)
        {
            return;
        }

        var minimum = -1;
        for (var i = 0; i < list.Count; i++)
        {
            var name = list[i].name ?? string.Empty;
            var slot = list[i].slot ?? string.Empty;
            Names.Add(name);
            PremiumSlotNames.Add(slot);
            UserStatuses.TryAdd(name, i + 1);
            if (slot.Length > 0)
            {
                Slots.TryAdd(name, slot);
                if (minimum < 0)
                {
                    minimum = i + 1;
                }
            }
        }

        if (MinimumPremiumStatus < 0)
        {
            MinimumPremiumStatus = minimum;
        }
    }

    /// <summary>The status's position in the list plus one; -1 for an unknown name.</summary>
    public static int GetStatusIndexByName(string? name) => name is not null && UserStatuses.TryGetValue(name, out var index) ? index : -1;

    /// <summary>The player's status name; empty before the user block has come.</summary>
    public static string GetCurrentStatusName() => ModelContainer.Instance?.User.GetPremiumStatus() ?? string.Empty;

    /// <summary>The player's status index; -1 when the table does not hold it.</summary>
    public static int GetCurrentStatusIndex() => GetStatusIndexByName(GetCurrentStatusName());

    /// <summary>The name at a list position (from 0), or null outside the list.</summary>
    public static string? GetStatusNameByIndex(int position) => position >= 0 && position < Names.Count ? Names[position] : null;

    /// <summary>The status below the player's, or null.</summary>
    public static string? GetPreviousStatusName() => GetStatusNameByIndex(GetCurrentStatusIndex() - 2);

    /// <summary>The slot a status opens, or null.</summary>
    public static string? GetSlotByStatus(string? name) => name is not null && Slots.TryGetValue(name, out var slot) ? slot : null;

    /// <summary>A player of <paramref name="currentStatus"/> may play a slot of <paramref name="slotStatus"/>; never for an unknown status.</summary>
    public static bool IsSlotAvailableToUser(string? currentStatus, string? slotStatus)
    {
        var current = GetStatusIndexByName(currentStatus);
        return current >= 1 && current >= GetStatusIndexByName(slotStatus);
    }

    /// <summary>The player's status opens the VIP slot (with no status that opens one, every known status does).</summary>
    public static bool HasVipSlot()
    {
        var current = GetCurrentStatusIndex();
        return current >= 1 && current >= MinimumPremiumStatus;
    }

    /// <summary>The player may enter the VIP lobby; the same test as <see cref="HasVipSlot"/>.</summary>
    public static bool IsVipLobbyAvailable() => HasVipSlot();

    /// <summary>
    /// The first status (in list order) whose slot name the VIP slot's name contains decides: available from that
    /// status on. When none matches, any known status may play it.
    /// </summary>
    public static bool IsVipSlotAvailableToUser(string? vipSlotName)
    {
        var current = GetCurrentStatusIndex();
        if (current < 1)
        {
            return false;
        }

        var name = vipSlotName ?? string.Empty;
        for (var i = 0; i < PremiumSlotNames.Count; i++)
        {
            if (PremiumSlotNames[i].Length > 0 && name.Contains(PremiumSlotNames[i], StringComparison.Ordinal))
            {
                return current - 1 >= i;
            }
        }

        return true;
    }

    /// <summary>A non-empty slot name that one of the statuses opens.</summary>
    public static bool IsSlotPremium(string? slotName)
    {
        if (string.IsNullOrEmpty(slotName))
        {
            return false;
        }

        for (var i = 0; i < PremiumSlotNames.Count; i++)
        {
            if (string.Equals(PremiumSlotNames[i], slotName, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The name of the status after the player's current one; false when there is none.</summary>
    public static bool GetNextStatusNameIfExists(out string name)
    {
        var index = GetCurrentStatusIndex();

        // UserStatuses count from one, so the next status sits at the current index in the list.
        if (index >= 1 && index < Names.Count)
        {
            name = Names[index];
            return true;
        }

        name = string.Empty;
        return false;
    }

    /// <summary>The player's status is the last of the table (or beyond it).</summary>
    public static bool IsCurrentStatusFinal() => IsStatusFinal(GetCurrentStatusIndex());

    /// <summary>A status index at or past the last of the table.</summary>
    public static bool IsStatusFinal(int index) => index >= Names.Count;
}
