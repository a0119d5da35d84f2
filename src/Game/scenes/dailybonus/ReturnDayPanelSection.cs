namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>A cell of the return-days panel: the day number, "DAY" below it, "TODAY" once it is the player's day.</summary>
public sealed class ReturnDayPanelSection : BasePanelSection
{
    public const string TomorrowText = "tomorrow";
    public const string DayText = "DAY";
    public const string TodayText = "TODAY";
    public const string DayLabel = "DayLabel";
    public const string TodayLabel = "TodayLabel";
    public const string Category = "Wheel";

    /// <summary>The day in a row this cell stands for; 0 when its row does not read as one.</summary>
    public int Day => int.TryParse(Key, out var day) ? day : 0;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        SetText(BottomText, active ? Localized(TodayLabel, TodayText) : Localized(DayLabel, DayText));
    }

    /// <summary>Shows the child that marks tomorrow's cell.</summary>
    public void ShowTomorrow() => Transform.Find(TomorrowText)?.GameObject.SetActive(true);

    protected override void SetUp()
    {
        SetText(TopText, Key);
        base.SetUp();
        Flag?.GameObject.SetActive(true);
        Transform.Find(TomorrowText)?.GameObject.SetActive(false);
    }

    private static string Localized(string label, string fallback)
    {
        var text = LocalizationConfig.GetLocalizationItem(Category, label)?.GetText();
        return string.IsNullOrEmpty(text) ? fallback : text;
    }
}
