using SlotClient.Game.Gui.Popups.Missions;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>One reward row of the level-up hint: a header, a picture and an amount.</summary>
public sealed class RewardEntry : Component
{
    public Text? Header { get; set; }

    public Image? Image { get; set; }

    public Text? Amount { get; set; }

    /// <summary>The booster icons, for a booster reward's row.</summary>
    public BoostersGroup? Boosters { get; set; }

    /// <summary>The row's text key in the level-up hint texts.</summary>
    public string LocalizedLabel { get; private set; } = string.Empty;

    public void SetData(string header, Sprite? sprite, string amount, string localizedLabel)
    {
        Header?.SetText(header);
        Amount?.SetText(amount);
        LocalizedLabel = localizedLabel;
        if (Boosters is not null)
        {
            Boosters.Init();
            Boosters.GameObject.SetActive(false);
        }

        if (Image is not null)
        {
            Image.Sprite = sprite;
            Image.GameObject.SetActive(sprite is not null);
        }
    }

    /// <summary>Shows the icon of the booster value in place of a picture.</summary>
    public void ShowBooster(string value, long count)
    {
        if (Boosters is not null)
        {
            Boosters.SetActiveBooster(value, count, "+{0}");
            Boosters.GameObject.SetActive(true);
        }
    }

    public GameObject? GetRewardObject() => Image?.GameObject;

    public float GetHeight() => GameObject.RectTransform?.SizeDelta.Y ?? 0f;
}
