using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Shop.Cells;

/// <summary>One booster kind of the shop's booster hint: its unlocked or its locked look, and the level it unlocks at.</summary>
public sealed class Booster : Component
{
    public List<GameObject> ActiveObjectList { get; } = [];

    public List<GameObject> InactiveObjectList { get; } = [];

    public Text? UnlockLevelTextField { get; set; }

    public void Init(int unlockLevel)
    {
        if (UnlockLevelTextField is not null)
        {
            UnlockLevelTextField.Value = unlockLevel.ToString(CultureInfo.InvariantCulture);
        }

        var unlocked = (ModelContainer.Instance?.User.Level.Value ?? 0) >= unlockLevel;
        for (var i = 0; i < ActiveObjectList.Count; i++)
        {
            ActiveObjectList[i].SetActive(unlocked);
        }

        for (var i = 0; i < InactiveObjectList.Count; i++)
        {
            InactiveObjectList[i].SetActive(!unlocked);
        }
    }
}
