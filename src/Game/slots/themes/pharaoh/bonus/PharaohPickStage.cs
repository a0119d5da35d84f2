using SlotClient.Contracts.Slots;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>
/// What the Pharaoh stages of one pick share: the record must hold the game's three steps, a record that does not
/// ends the stage with the server's total, and the objects not picked show the step's decoys in order.
/// </summary>
public abstract class PharaohPickStage : BonusGameBase
{
    private readonly List<long> _loosePositions = [];

    /// <summary>The decoy amounts still to show.</summary>
    public IReadOnlyList<long> LoosePositions => _loosePositions;

    /// <inheritdoc/>
    public override bool CheckRecord(BonusGameMapper? record) => PharaohBonusRecord.Fits(record, PharaohBonusRecord.Steps);

    /// <inheritdoc/>
    public override long WinFromRecord(BonusGameMapper record, long totalBet) => PharaohBonusRecord.Total(record, totalBet);

    /// <summary>The stage's win and decoys from a step of the record.</summary>
    protected void ReadStep(int step)
    {
        var record = PharaohBonusRecord.Current;
        StageWin = PharaohBonusRecord.StepAmount(record, step, TotalBet);
        _loosePositions.AddRange(PharaohBonusRecord.Decoys(record, step, TotalBet));
    }

    /// <summary>The next decoy, removed; 0 (the collect text) once none is left.</summary>
    protected long NextDecoy()
    {
        if (_loosePositions.Count == 0)
        {
            return 0;
        }

        var decoy = _loosePositions[0];
        _loosePositions.RemoveAt(0);
        return decoy;
    }
}
