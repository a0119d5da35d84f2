/*
 * Turns a card's opened cells into a JSON text in the preferences and back, with one key per card
 * id. SaveState and GetState must agree on the "id|value" form of each cell. The running win sits
 * outside that JSON under one key that does not depend on the card id. Numbers are written and
 * read with the invariant culture, so a changed system language does not spoil saved progress.
 */
using SlotClient.Game.Net.Json;
using SlotClient.Engine.Preferences;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// The progress of unfinished cards in the plain preferences, so a card left half open (or a restart) resumes where
/// it was: per card "scratch_state" + id holds {"cell_opened":["id|value",…]}, and "win_value" the running win.
/// </summary>
public static class ScratchSaver
{
    public const string SaveKey = "scratch_state";
    public const string WinValue = "win_value";
    public const string OpenedCell = "cell_opened";

    public static string GetSaveCardStateKey(int cardId) => SaveKey + cardId.ToString(CultureInfo.InvariantCulture);

    public static CardState GetState(int cardId)
    {
        var state = new CardState();
        var key = GetSaveCardStateKey(cardId);
        if (!Preferences.HasKey(key))
        {
            return state;
        }

        try
        {
            using var document = JsonDocument.Parse(Preferences.GetString(key));
            // The root must be an object before TryGetProperty is called, as it throws
            // InvalidOperationException on other kinds, which the catch below does not handle.
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty(OpenedCell, out var cells) || cells.ValueKind != JsonValueKind.Array)
            {
                return state;
            }

            foreach (var cell in cells.EnumerateArray())
            {
                // An entry that is not a string becomes an empty array and fails the length test.
                // So "4|250" restores cell 4 with 250, while "4", "4|2|5" and "x|250" are skipped
                // and the other cells still load.
                var parts = cell.ValueKind == JsonValueKind.String ? cell.GetString()!.Split('|') : [];
                if (parts.Length == 2
                    && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                    && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                {
                    state.Add(id, value);
                }
            }
        }
        catch (JsonException)
        {
            // A damaged entry counts as a card with no opened cell.
            state.Clear();
        }

        return state;
    }

    public static void SaveState(int cardId, CardState? state)
    {
        var key = GetSaveCardStateKey(cardId);
        // With nothing opened the key is removed, and GetState then returns an empty state through
        // its HasKey test.
        if (state is null || state.Count == 0)
        {
            Preferences.DeleteKey(key);
            return;
        }

        var cells = new string[state.Count];
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = state.OpenedCells[i];
            cells[i] = cell.Key.ToString(CultureInfo.InvariantCulture) + "|" + cell.Value.ToString(CultureInfo.InvariantCulture);
        }

        var root = new JsonRoot();
        root.AddObjects([new JsonArray(OpenedCell, cells)]);
        Preferences.SetString(key, root.ToString());
    }

    /// <summary>
    /// A missing or unreadable win counts as 0.
    /// </summary>
    public static long GetWin() =>
        long.TryParse(Preferences.GetString(WinValue, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var win) ? win : 0;

    public static void SaveWin(long totalWin) => Preferences.SetString(WinValue, totalWin.ToString(CultureInfo.InvariantCulture));
}
