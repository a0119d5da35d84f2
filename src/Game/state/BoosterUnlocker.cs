using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>A booster, by its place in the list x2, x3, x4, x5, x10, x20.</summary>
public sealed class BoosterUnlocker(int boosterIndex) : AbstractUnlocker
{
    private readonly int _boosterIndex = boosterIndex;

    public override int GetUnlockLevel()
    {
        var levels = ModelContainer.Instance?.User.RestrictModel.BoosterUnlockLevelList;
        return levels is not null && _boosterIndex < levels.Count ? levels[_boosterIndex] : int.MaxValue;
    }

    public override void UnlockFeature() => StateLinks.Show(StatePopup.UnlockBooster, _boosterIndex);
}
