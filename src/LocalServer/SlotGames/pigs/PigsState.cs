using System.Text.Json;

namespace SlotClient.LocalServer.SlotGames.Pigs;

/// <summary>
/// What the Pigs machine remembers for a player, kept as the session's own text: per pig (symbols 1, 2 and 3) the
/// symbols collected into its bar and its wild spins left, and the open or last choice of pig for free spins.
/// </summary>
internal sealed record PigsState
{
    /// <summary>The pigs, by symbol id.</summary>
    public const int Pigs = 3;

    private static readonly JsonSerializerOptions StoredForm = new();

    /// <summary>Symbols collected per pig, entry 0 for symbol 1.</summary>
    public int[] Collected { get; init; } = new int[Pigs];

    /// <summary>Paid spins left on which the pig's symbols turn wild, entry 0 for symbol 1.</summary>
    public int[] WildSpins { get; init; } = new int[Pigs];

    /// <summary>Free spins each pig offered at the last free-spin win, entry 0 for symbol 1; null before any.</summary>
    public int[]? Offered { get; init; }

    /// <summary>The offered choice has not been made yet.</summary>
    public bool ChoiceOpen { get; init; }

    /// <summary>The pig chosen for the running free spins (1 to 3); 0 outside them.</summary>
    public int Chosen { get; init; }

    /// <summary>The state kept in a session's text; a missing or damaged text is a fresh state.</summary>
    public static PigsState From(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return new PigsState();
        }

        try
        {
            var state = JsonSerializer.Deserialize<PigsState>(text, StoredForm);
            return state is { Collected.Length: Pigs, WildSpins.Length: Pigs } && state.Offered is null or { Length: Pigs } ? state : new PigsState();
        }
        catch (JsonException)
        {
            return new PigsState();
        }
    }

    public string ToText() => JsonSerializer.Serialize(this, StoredForm);
}
