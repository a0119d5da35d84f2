namespace SlotClient.LocalServer.Protocol;

/// <summary>
/// What a handler decided: the "data" object of a carried-out request, or the message of a refused one. A busy answer
/// may give its "data" as named shared records instead (<see cref="Records"/>), written straight out without a node tree.
/// </summary>
internal readonly record struct Answer(JsonObject? Data, string? Error)
{
    public bool Succeeded => Error is null;

    /// <summary>The members of "data" as (key, shared answer record), in order; null when <see cref="Data"/> holds them.</summary>
    public IReadOnlyList<KeyValuePair<string, object>>? Records { get; init; }

    public static Answer Ok(JsonObject data) => new(data, null);

    public static Answer OkRecords(IReadOnlyList<KeyValuePair<string, object>> records) => new(null, null) { Records = records };

    public static Answer Fail(string message) => new(null, message);
}
