namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The weapon the roulette chose, shown large for a moment: its name and picture.</summary>
public sealed class WeaponPopup : CamelotPopupPanel
{
    /// <summary>The weapon's picture.</summary>
    public Image? WeaponIcon { get; set; }

    /// <summary>Names the weapon and shows its picture.</summary>
    public void SetWeapon(string name, Sprite? icon)
    {
        Title?.SetText(name);
        if (WeaponIcon is { } image)
        {
            image.Sprite = icon;
        }
    }

    protected override void OnDestroy()
    {
        WeaponIcon = null;
        base.OnDestroy();
    }
}
