using SlotClient.Game.Net.Json;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using Prefs = SlotClient.Engine.Preferences.Preferences;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// The holes of the last wild spin, kept in the plain preferences so they are on the reels again when the player
/// comes back: one member per cell, named by its place among all reels' cells, holding "reel|cell index|symbol".
/// A stored text that does not fit the reels is dropped whole, with one warning.
/// </summary>
public static class MafiaStoredHoles
{
    /// <summary>The preference key.</summary>
    public const string MafiaStepWithHolesSaveKey = "MafiaStepWithHolesSaveKey";

    /// <summary>The separator of a member's values.</summary>
    public const char ValuesDelimitor = '|';

    // A stored text longer than this is no text this machine wrote (fifteen cells of a few digits each).
    private const int MaxStoredLength = 4096;

    /// <summary>Stores the holes (20) and then the wild holes (22) of a wild spin.</summary>
    public static void Save(MafiaWildSpinResult result, GraphicsDrawerBase drawer)
    {
        ArgumentNullException.ThrowIfNull(result);
        ArgumentNullException.ThrowIfNull(drawer);
        var reels = drawer.ReelGroup?.ReelStripes;
        if (reels is not { Count: > 0 })
        {
            return;
        }

        var root = new JsonRoot();
        AddToJson(root, result.Holes, MafiaIcon.Hole, reels, drawer);
        AddToJson(root, result.Wilds, MafiaIcon.WildHole, reels, drawer);
        Prefs.SetString(MafiaStepWithHolesSaveKey, root.ToString());
    }

    /// <summary>One member per cell: its place among every reel's cells, and reel, cell index and symbol.</summary>
    public static void AddToJson(JsonRoot root, IReadOnlyList<(int Reel, int Row)> cells, int symbol, IReadOnlyList<ReelStripe> reels, GraphicsDrawerBase drawer)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(cells);
        ArgumentNullException.ThrowIfNull(reels);
        ArgumentNullException.ThrowIfNull(drawer);
        var perReel = reels[0].Icons.Count;
        foreach (var (reel, row) in cells)
        {
            if (reel < 0 || reel >= reels.Count)
            {
                continue;
            }

            var index = drawer.ConvertIconId(row + 1, reels[reel]);
            var name = (index + (reel * perReel)).ToString(CultureInfo.InvariantCulture);
            root.AddObjects(name, string.Join(ValuesDelimitor, reel.ToString(CultureInfo.InvariantCulture), index.ToString(CultureInfo.InvariantCulture), symbol.ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Forgets the stored holes.</summary>
    public static void Clear() => Prefs.DeleteKey(MafiaStepWithHolesSaveKey);

    /// <summary>Puts the stored holes back on the reels; a stored text that does not fit them is deleted and nothing is shown.</summary>
    public static int Restore(IReadOnlyList<ReelStripe> reels)
    {
        ArgumentNullException.ThrowIfNull(reels);
        var text = Prefs.GetString(MafiaStepWithHolesSaveKey, string.Empty);
        if (string.IsNullOrEmpty(text))
        {
            return 0;
        }

        var cells = Read(text, reels);
        if (cells is null)
        {
            Log.Warning("[MafiaStoredHoles] The stored holes do not fit the reels; they are dropped");
            Clear();
            return 0;
        }

        foreach (var (reel, index, symbol) in cells)
        {
            reels[reel].Icons[index].SetIcon(symbol);
        }

        return cells.Count;
    }

    /// <summary>The stored cells, each checked against the reels (reel, cell index, symbol 20 or 22), or null when any does not fit.</summary>
    public static List<(int Reel, int Index, int Symbol)>? Read(string text, IReadOnlyList<ReelStripe> reels)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(reels);
        if (text.Length > MaxStoredLength)
        {
            return null;
        }

        try
        {
            using var document = System.Text.Json.JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object)
            {
                return null;
            }

            var cells = new List<(int, int, int)>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind != System.Text.Json.JsonValueKind.String || !TryCell(member.Value.GetString()!, reels, out var cell))
                {
                    return null;
                }

                cells.Add(cell);
            }

            return cells;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static bool TryCell(string value, IReadOnlyList<ReelStripe> reels, out (int Reel, int Index, int Symbol) cell)
    {
        cell = default;
        var parts = value.Split(ValuesDelimitor);
        if (parts.Length != 3
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var reel)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var symbol))
        {
            return false;
        }

        if (reel >= reels.Count || reel > 4 || index >= reels[reel].Icons.Count || symbol is not (MafiaIcon.Hole or MafiaIcon.WildHole))
        {
            return false;
        }

        cell = (reel, index, symbol);
        return true;
    }
}
