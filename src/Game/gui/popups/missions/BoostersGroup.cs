using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>
/// The booster icons of a reward: one object per booster value, in the order of the player's booster values, of which
/// only the rewarded ones show.
/// </summary>
public class BoostersGroup : Component
{
    /// <summary>The booster objects, one per entry of <see cref="UserModel.BoosterValues"/>.</summary>
    public List<GameObject> BoosterList { get; } = [];

    /// <summary>The count beside the icons; optional.</summary>
    public Text? BoosterCountText { get; set; }

    public void Init()
    {
        foreach (var booster in BoosterList)
        {
            booster.SetActive(false);
        }
    }

    /// <summary>Shows the icon of that booster value and writes the count into the count text with the format.</summary>
    public virtual void SetActiveBooster(string value, long count, string countFormat)
    {
        var values = UserModel.BoosterValues;
        for (var i = 0; i < BoosterList.Count && i < values.Count; i++)
        {
            if (values[i] == value)
            {
                BoosterList[i].SetActive(true);
            }
        }

        if (BoosterCountText is not null)
        {
            BoosterCountText.Value = string.Format(CultureInfo.CurrentCulture, countFormat, count);
        }
    }
}
