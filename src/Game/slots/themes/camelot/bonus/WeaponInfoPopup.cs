namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The weapon to aim, named with what it hits, shown while the player aims and until the hit is counted.</summary>
public sealed class WeaponInfoPopup : CamelotPopupPanel
{
    /// <summary>What the weapon hits.</summary>
    public Text? Text { get; set; }

    /// <summary>Names the weapon and says what it hits.</summary>
    public void SetWeaponId(string name, string info)
    {
        Title?.SetText(name);
        Text?.SetText(info);
    }

    protected override void OnDestroy()
    {
        Text = null;
        base.OnDestroy();
    }
}
