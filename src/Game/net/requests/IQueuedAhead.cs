namespace SlotClient.Game.Net.Requests;

/// <summary>A queued request that may go out before its turn (<see cref="Request{T}.CanGoAhead"/>).</summary>
internal interface IQueuedAhead
{
    /// <summary>Whether its request may go out before its turn.</summary>
    bool CanGoAhead { get; }

    /// <summary>Whether its request already went out before its turn.</summary>
    bool WasSentAhead { get; }

    /// <summary>Sends the request now and holds what arrives until the event's turn; once only.</summary>
    void SendAhead();

    /// <summary>The event was dropped before its turn: what its request fetched ahead is let go.</summary>
    void DropAhead();
}
