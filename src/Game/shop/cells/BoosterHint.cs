using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Shop.Cells;

/// <summary>Tells on the booster tabs at which level each booster kind unlocks; refreshed every time the shop shows.</summary>
public sealed class BoosterHint : Component
{
    /// <summary>One entry per booster kind, in the order of the server's unlock-level list.</summary>
    public List<Booster> BoosterList { get; } = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        var levels = ModelContainer.Instance?.User.RestrictModel.BoosterUnlockLevelList;
        for (var i = 0; levels is not null && i < BoosterList.Count && i < levels.Count; i++)
        {
            BoosterList[i].Init(levels[i]);
        }
    }
}
