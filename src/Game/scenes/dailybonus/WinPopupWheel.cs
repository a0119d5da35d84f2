namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>One row of the daily result: a wheel's wins, or its lock when it won nothing.</summary>
public sealed class WinPopupWheel : Component
{
    public Text? ValueText { get; set; }

    public GameObject? LockLabel { get; set; }

    public void SetValueText(string text)
    {
        if (ValueText is not null)
        {
            ValueText.Value = text;
        }
    }

    /// <summary>Shows the value label, or the lock label in its place.</summary>
    public void SetActiveValue(bool active)
    {
        ValueText?.GameObject.SetActive(active);
        LockLabel?.SetActive(!active);
    }
}
