namespace SlotClient.Game.Gui.Panels.Tournaments;

/// <summary>One tournament's data and the tab button that offers it.</summary>
public class TournamentsTab
{
    private int _myRank = -1;
    private int _previousRank = -1;

    /// <summary>Which tournament of the server's list the tab's button offers (0 to 2).</summary>
    public int Index { get; set; }

    public string Type { get; set; } = string.Empty;

    public ButtonController? Button { get; set; }

    public Text? TextHeader { get; set; }

    /// <summary>Set in the template where the tab must not react to clicks.</summary>
    public bool PreventClick { get; set; }

    /// <summary>The round's end on the server clock.</summary>
    public long TimeLeft { get; private set; }

    public long Prize { get; private set; }

    public int PlayersCount { get; private set; }

    public List<TournamentsPlayer> TournamentsPlayers { get; } = [];

    /// <summary>The player's place now; setting it keeps the one before.</summary>
    public int MyRank
    {
        get => _myRank;
        set
        {
            _previousRank = _myRank;
            _myRank = value;
        }
    }

    /// <summary>None when unchanged or unknown before, Fall when the number grew (a worse place), else Rise.</summary>
    public DifDirections GetPositionDif() =>
        _previousRank == _myRank || _previousRank == -1 ? DifDirections.None
        : _previousRank < _myRank ? DifDirections.Fall
        : DifDirections.Rise;

    public void UpdateInfo(TournamentInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Type = info.type;
        TimeLeft = info.expireAt;
        Prize = info.prize;
        PlayersCount = info.total;
        MyRank = info.myRank;
        TournamentsPlayers.Clear();
        if (info.list is not null)
        {
            TournamentsPlayers.AddRange(info.list);
        }
    }
}
