using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Ninja;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Ninja;

/// <summary>
/// The Ninja machine's real answers, except that the next paid spin can be told to be a fight (drawn again until the
/// machine's own draw makes one), to end the contest (the contest set one win short for the player's team, drawn until
/// that team wins the fight) or to win the weapon game; the next bonus record can be a canned one.
/// </summary>
internal sealed class NinjaScriptedAnswers : ISlotThemeGame
{
    private const int MaxDraws = 2_000;
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 9], [1, 2, 3]];
    private readonly NinjaThemeGame _inner = new();
    private volatile int _next;
    private readonly ManualResetEventSlim _inputGate = new(true);
    private int _inputs;
    private volatile BonusGameMapper? _nextRecord;

    public string SlotName => _inner.SlotName;

    public bool TakesInput => ((ISlotThemeGame)_inner).TakesInput;

    public bool AwaitsInput(SlotSession session) => ((ISlotThemeGame)_inner).AwaitsInput(session);

    /// <summary>Choices that reached the machine, taken or refused.</summary>
    public int InputsReceived => _inputs;

    /// <summary>Choices wait at the machine until <see cref="ReleaseInputs"/>, so the client's answer stays on its way.</summary>
    public void HoldInputs() => _inputGate.Reset();

    public void ReleaseInputs() => _inputGate.Set();

    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value)
    {
        Interlocked.Increment(ref _inputs);
        _inputGate.Wait(TimeSpan.FromSeconds(10));
        return ((ISlotThemeGame)_inner).TakeInput(slot, session, value);
    }

    public SlotSession? OfferInput(SlotDefinition slot, SlotSession session) => ((ISlotThemeGame)_inner).OfferInput(slot, session);

    /// <summary>The bank the contest holds before the finale's fight.</summary>
    public long FinaleBank { get; set; } = 9_000;

    public void FightNext() => _next = 1;

    public void EndTheContestNext() => _next = 2;

    public void WinBonusNext() => _next = 3;

    public void PlayNext(BonusGameMapper record) => _nextRecord = record;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var next = _next;
        _next = 0;
        if (session.FreeSpins > 0 || next == 0)
        {
            return _inner.Spin(slot, session, betPerLine, random);
        }

        if (next == 3)
        {
            var bonus = SpinEngine.Resolve(slot, PayTable.For(slot.Family), BonusWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
            return SpinOutcomes.From(bonus, session, session.Extra);
        }

        var contest = NinjaContest.Read(session.Extra);
        if (next == 2)
        {
            var team = contest.Team == 0 ? 1 : contest.Team;
            contest = contest with
            {
                Team = team,
                Battles = 5,
                // The other team has won nothing: a contest won without a loss must end as well.
                Wins1 = team == 1 ? NinjaThemeGame.WinsNeeded - 1 : 0,
                Wins2 = team == 2 ? NinjaThemeGame.WinsNeeded - 1 : 0,
                Bank = FinaleBank,
            };
            session = session with { Extra = contest.ToText() };
        }

        for (var i = 0; i < MaxDraws; i++)
        {
            var spin = _inner.Spin(slot, session, betPerLine, random);
            if (spin.Steps.Count < 2 || spin.BonusWon || spin.Session.FreeSpins > 0)
            {
                continue;
            }

            if (next == 1 || NinjaThemeGame.Winner(spin.Steps[1].reels!) == contest.Team)
            {
                return spin;
            }
        }

        throw new InvalidOperationException("no fight drawn");
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = _inner.PlayBonusGame(slot, session, betPerLine, random);
        if (_nextRecord is not { } record)
        {
            return drawn;
        }

        _nextRecord = null;
        return drawn with { Game = record, Win = (long)(record.multiplierRounded * betPerLine * PayLines.Count) };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _inner.Mechanics(slot, session);
}
