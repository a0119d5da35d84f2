namespace SlotClient.Game.Events;

/// <summary>The local countdown of one tournament type.</summary>
public sealed class TournamentTimerData
{
    private readonly string _type;

    public TournamentTimerData(string type)
    {
        _type = type;
    }

    /// <summary>Where the tournament stood in the server's list when its countdown was made.</summary>
    public int Index { get; set; }

    /// <summary>Whole seconds to the round's end.</summary>
    public int TimeLeft { get; set; }

    /// <summary>The round's end on the server clock, as last reported.</summary>
    public long ExpireAt { get; set; }

    /// <summary>The running countdown, or null once it has stopped.</summary>
    public Routine? Routine { get; set; }

    public string GetTournamentType() => _type;
}
