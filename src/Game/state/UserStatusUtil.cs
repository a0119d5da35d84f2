using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>
/// The premium-status table, rebuilt from the premium model's list after each authorisation: a status's index is its
/// position in the list plus one, and the lowest index whose status names a slot is the first VIP status.
/// </summary>
public static class UserStatusUtil
{
    private static readonly Dictionary<string, int> Indexes = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> Slots = new(StringComparer.Ordinal);
    private static readonly List<string> Names = [];

    /// <summary>The index of the first status that names a slot; -1 before the table is built or when none does.</summary>
    public static int MinimumPremiumStatus { get; private set; } = -1;

    /// <summary>The number of statuses in the table.</summary>
    public static int Count => Names.Count;

    /// <summary>Rebuilds the table from the premium model's list; an absent list leaves an empty table.</summary>
    public static void Initialize()
    {
        Indexes.Clear();
        Slots.Clear();
        Names.Clear();
        MinimumPremiumStatus = -1;
        var list = ModelContainer.Instance?.Premium.PremiumInfoList;
        if (list is null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            var name = list[i].name ?? string.Empty;
            Names.Add(name);
            Indexes.TryAdd(name, i + 1);
            var slot = list[i].slot;
            if (!string.IsNullOrEmpty(slot))
            {
                Slots.TryAdd(name, slot);
                if (MinimumPremiumStatus < 0)
                {
                    MinimumPremiumStatus = i + 1;
                }
            }
        }
    }

    /// <summary>The status's position in the list plus one; -1 for an unknown name.</summary>
    public static int GetStatusIndexByName(string? name) => name is not null && Indexes.TryGetValue(name, out var index) ? index : -1;

    /// <summary>The slot a status opens, or null.</summary>
    public static string? GetSlotByStatus(string? name) => name is not null && Slots.TryGetValue(name, out var slot) ? slot : null;

    /// <summary>A player of <paramref name="currentStatus"/> may play a slot of <paramref name="slotStatus"/>.</summary>
    public static bool IsSlotAvailableToUser(string? currentStatus, string? slotStatus) =>
        GetStatusIndexByName(currentStatus) >= GetStatusIndexByName(slotStatus);

    /// <summary>The name of the status after the player's current one; false when there is none.</summary>
    public static bool GetNextStatusNameIfExists(out string name)
    {
        var index = GetStatusIndexByName(ModelContainer.Instance?.User.GetPremiumStatus());

        // Indexes count from one, so the next status sits at the current index in the list.
        if (index >= 1 && index < Names.Count)
        {
            name = Names[index];
            return true;
        }

        name = string.Empty;
        return false;
    }

    /// <summary>The player's status is the last of the table (or beyond it).</summary>
    public static bool IsCurrentStatusFinal() => GetStatusIndexByName(ModelContainer.Instance?.User.GetPremiumStatus()) >= Names.Count;
}
