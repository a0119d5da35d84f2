namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// Decides a fight from the warriors of a spin step: team 1's warriors (41 to 43) and team 2's (44 to 46) are worth
/// 1 to 3 points each; more points win, equal points are a draw, and every other id counts nothing.
/// </summary>
public sealed class NinjaBattleResultHelper
{
    public const int IgaMinId = 41;
    public const int IgaMiddleId = 42;
    public const int IgaMaxId = 43;
    public const int CogaMinId = 44;
    public const int CogaMiddleId = 45;
    public const int CogaMaxId = 46;

    private readonly IReadOnlyList<IReadOnlyList<int>>? _reels;
    private int _igaPoints;
    private int _cogaPoints;

    /// <summary>Decides the fight of the step's reels at once; no reels are a draw.</summary>
    public NinjaBattleResultHelper(IReadOnlyList<IReadOnlyList<int>>? reels)
    {
        _reels = reels;
        GetResult = GetWinner();
    }

    /// <summary>The fight's result.</summary>
    public NinjaBattleResult GetResult { get; }

    /// <summary>Team 1's points.</summary>
    public int IgaPoints => _igaPoints;

    /// <summary>Team 2's points.</summary>
    public int CogaPoints => _cogaPoints;

    /// <summary>The result of the reels given: counts both teams' points over every reel and id.</summary>
    public NinjaBattleResult GetWinner()
    {
        _igaPoints = 0;
        _cogaPoints = 0;
        for (var r = 0; _reels is not null && r < _reels.Count; r++)
        {
            var reel = _reels[r];
            for (var i = 0; reel is not null && i < reel.Count; i++)
            {
                switch (reel[i])
                {
                    case IgaMinId: _igaPoints += 1; break;
                    case IgaMiddleId: _igaPoints += 2; break;
                    case IgaMaxId: _igaPoints += 3; break;
                    case CogaMinId: _cogaPoints += 1; break;
                    case CogaMiddleId: _cogaPoints += 2; break;
                    case CogaMaxId: _cogaPoints += 3; break;
                }
            }
        }

        return Compare(_igaPoints, _cogaPoints);
    }

    /// <summary>The same rule for two counts: equal is a draw, more for team 1 is its win, else team 2's.</summary>
    public static NinjaBattleResult Compare(int igaPoints, int cogaPoints) =>
        igaPoints == cogaPoints ? NinjaBattleResult.Draw : igaPoints > cogaPoints ? NinjaBattleResult.IgaWin : NinjaBattleResult.CogaWin;
}
