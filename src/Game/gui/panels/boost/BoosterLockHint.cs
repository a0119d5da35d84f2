using SlotClient.Game.Net.Models;
using SlotClient.Game.Gui.Panels.Locks;

namespace SlotClient.Game.Gui.Panels.Boost;

/// <summary>Lock hint of one booster multiplier, unlocked at the server's level for it.</summary>
public sealed class BoosterLockHint : AbstractLockHint
{
    /// <summary>The multiplier as listed in the user model's booster values ("2" … "20").</summary>
    public string BoosterMultiplier { get; set; } = string.Empty;

    public override int GetMinLevelToUnlock()
    {
        var index = -1;
        for (var i = 0; i < UserModel.BoosterValues.Count; i++)
        {
            if (UserModel.BoosterValues[i] == BoosterMultiplier)
            {
                index = i;
                break;
            }
        }

        var levels = ModelContainer.Instance?.User.RestrictModel.BoosterUnlockLevelList;
        return index >= 0 && levels is not null && index < levels.Count ? levels[index] : 0;
    }
}
