namespace SlotClient.Game.Slots.Themes.Heroes.Bonus;

/// <summary>The stage's win panel: the description until the first giant pays, then the running total, counted up over a second per win.</summary>
public sealed class HeroesBonusGameView : Component
{
    /// <summary>Seconds a win counts up.</summary>
    public const float CountSeconds = 1f;

    private readonly Action<long> _show;

    public HeroesBonusGameView() => _show = value => WinText?.SetText(ConvertUtil.ConvertN0(value));

    public GameObject? DiscriptionPanel { get; set; }

    public GameObject? WinInfoPanel { get; set; }

    public Text? DiscriptionText { get; set; }

    public Text? WinText { get; set; }

    /// <summary>The total shown once its count-up is over.</summary>
    public long CurrentValue { get; private set; }

    /// <summary>The total the running count goes to.</summary>
    public long NextValue { get; private set; }

    /// <summary>Adds a giant's win to the total.</summary>
    public void ShowWin(long value)
    {
        if (DiscriptionPanel is { ActiveSelf: true } description)
        {
            description.SetActive(false);
            WinInfoPanel?.SetActive(true);
        }

        NextValue = CurrentValue + value;
        Tween.Value(CurrentValue, NextValue, CountSeconds, _show).SetLink(this);
        CurrentValue = NextValue;
    }
}
