namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>The ways the fuzz test damages an answer.</summary>
public enum MutationKind
{
    /// <summary>Any value becomes a hostile one: 0, -1, 2^31, 2^63-1, 1e400, "NaN", a very long text, null, {}, [].</summary>
    ReplaceValue,

    /// <summary>A value keeps its content in another type: a number as text, text as a number, a flag as text.</summary>
    ChangeType,

    RemoveKey,

    /// <summary>A member appears twice, the copy with a hostile value or the same one.</summary>
    DuplicateKey,

    RecordToList,

    ListToRecord,

    /// <summary>A value wrapped in up to a few hundred arrays or objects.</summary>
    NestDeeply,

    /// <summary>A list repeated to a few thousand elements.</summary>
    GrowList,

    /// <summary>Control characters in a text, escaped or (then the text is no JSON) raw.</summary>
    ControlCharacters,

    /// <summary>The answer cut at a byte.</summary>
    Truncate,
}
