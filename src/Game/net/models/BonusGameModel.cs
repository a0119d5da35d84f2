using R3;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>A model whose update does nothing; the slot's bonus-game outcome lives in the slot model.</summary>
public sealed partial class BonusGameModel : Model
{
    public ReactiveProperty<List<BonusGameWin>> WinOnStep { get; } = new([]);

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
    }
}
