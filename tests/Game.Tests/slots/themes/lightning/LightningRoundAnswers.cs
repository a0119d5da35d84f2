using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Lightning;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Lightning;

/// <summary>A lightning machine's answers, told to let the next paid spin start a round (and, when asked, fill the machine).</summary>
internal sealed class LightningRoundAnswers(string slotName) : ISlotThemeGame
{
    private readonly LightningThemeGame _game = new(slotName);
    private volatile bool _roundNext;
    private volatile bool _fill;
    private volatile bool _shortTable;
    private volatile bool _lineOnTrigger;

    public string SlotName => _game.SlotName;

    /// <summary>The next paid spin starts a round.</summary>
    public void StartRoundNext() => _roundNext = true;

    /// <summary>Every respin lands coins on all its free cells, so the round ends on a full machine.</summary>
    public void FillTheMachine() => _fill = true;

    /// <summary>The spin that starts the round also pays a line (drawn again from the same seeded source until it does).</summary>
    public void PayALineOnTheTrigger() => _lineOnTrigger = true;

    /// <summary>The records name only the coins' values, none of the jackpots'.</summary>
    public void CutTheTable() => _shortTable = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 && _fill)
        {
            var reels = session.Reels.Select(r => r.Select(icon => LightningThemeGame.IsCoin(icon) ? icon : 101).ToList()).ToList();
            return _game.Spin(slot, session with { Reels = reels }, betPerLine, random);
        }

        if (session.FreeSpins > 0 || !_roundNext)
        {
            return _game.Spin(slot, session, betPerLine, random);
        }

        _roundNext = false;
        var outcome = _game.SpinIntoFeature(slot, session, betPerLine, random);
        for (var draw = 0; _lineOnTrigger && outcome.Win <= 0 && draw < 500; draw++)
        {
            outcome = _game.SpinIntoFeature(slot, session, betPerLine, random);
        }

        return outcome;
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _game.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        var record = _game.Mechanics(slot, session);
        if (_shortTable && record?.lightningIconValues is { } table)
        {
            record.lightningIconValues = [.. table.Take(5)];
        }

        return record;
    }
}
