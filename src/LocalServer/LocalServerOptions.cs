namespace SlotClient.LocalServer;

/// <summary>How a <see cref="LocalGameServer"/> listens, where it keeps its players and how it draws outcomes.</summary>
public sealed record LocalServerOptions
{
    /// <summary>Loopback port to listen on; 0 picks a free one.</summary>
    public int Port { get; init; }

    /// <summary>Folder holding the store file "server.db"; ignored when <see cref="InMemory"/> is set.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Keeps the store in memory for the server's life (tests, throw-away runs).</summary>
    public bool InMemory { get; init; }

    /// <summary>Seed of the server's random source, so a run of outcomes can be replayed; null draws a fresh seed.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether players are shown the first-time tutorials (the user flag "tutorial"); the App turns them on.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Whether the holiday calendar's events are scheduled on the server clock at start; the App turns it on.</summary>
    public bool HolidayCalendar { get; init; }

    /// <summary>For developers: every paid spin of a themed machine wins its bonus game (off unless set; the App reads it from its environment).</summary>
    public bool BonusOnEverySpin { get; init; }

    /// <summary>Clock behind the answers' "time" and the store's timestamps.</summary>
    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>The update mode the reception answers with: 0 none, 1 an optional update, 2 a forced one.</summary>
    public int UpdateMode { get; init; }

    /// <summary>
    /// The public key of the store whose receipts are credited: the Base64 of an ECDSA P-256 SubjectPublicKeyInfo (the
    /// App passes the key of its store stand-in). Null credits no store receipt; text that is no such key fails the start.
    /// </summary>
    public string? ReceiptKey { get; init; }

    /// <summary>
    /// Whether the stand-in social network answers its test controls ("social-network/command": how the next dialog
    /// ends, and the credentials of a named account). Off unless a test turns it on; no running App can.
    /// </summary>
    internal bool NetworkTestControls { get; init; }

    /// <summary>The secrets and ids the social networks' launch checks use; their defaults serve the local stand-in.</summary>
    public Social.SocialNetworkSettings Social { get; init; } = new();

    /// <summary>
    /// Counters of where requests wait (player gates, store reads, the writer's queue, batches and commits); null keeps
    /// none. The load driver passes one to find what a figure waits for.
    /// </summary>
    public Diagnostics.ServerCounters? Counters { get; init; }

    /// <summary>The slot mathematics; null plays the catalogue of <see cref="SlotGames.CatalogueSlotGame"/> with the built-in themes of <see cref="SlotGames.SlotThemeGames"/>.</summary>
    internal SlotGames.ISlotGame? SlotGame { get; init; }
}
