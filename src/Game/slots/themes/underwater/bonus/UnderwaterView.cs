/*
 * Runs two separate displays of the chests game. On start the title fades in with the first text,
 * fades out, then fades in again with the second text and stays, each finished fade calling the
 * next step. Apart from that, UpdateTotalWin takes one win at a time, reveals the total's panel if
 * it is hidden and counts the label up.
 */
namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>The chests game's titles and its running total.</summary>
public sealed class UnderwaterView : Component
{
    public const string StartTitleText = "Don't let fish steal the chests";

    public const string EndTitleText = "Tap the fish to keep them away from the chests";

    /// <summary>Seconds of each fade of the title.</summary>
    public const float TitleFadeSeconds = 3f;

    /// <summary>Seconds the total counts up.</summary>
    public const float CountSeconds = 0.75f;

    private readonly Action _fadeOut;
    private readonly Action _showEndTitle;
    private readonly Action<long> _showTotal;
    private long _currentWinValue;

    public UnderwaterView()
    {
        _fadeOut = FadeOut;
        _showEndTitle = ShowEndTitle;
        _showTotal = ShowTotal;
    }

    public GameObject? TotalWinPanel { get; set; }

    public Text? Title { get; set; }

    public Text? TotalWin { get; set; }

    /// <summary>The total the counter runs to.</summary>
    public long CurrentWinValue => _currentWinValue;

    /// <summary>Adds a landed chest's value to the total.</summary>
    public void UpdateTotalWin(long winValue)
    {
        if (TotalWinPanel is { ActiveSelf: false } panel)
        {
            panel.SetActive(true);
        }

        // The count runs from the old total to the new one, and the field takes the new total at
        // once, without waiting for the count. Wins of 100 and then 50 count 0 to 100 and 100 to
        // 150.
        Tween.Value(_currentWinValue, _currentWinValue + winValue, CountSeconds, _showTotal).SetLink(this);
        _currentWinValue += winValue;
    }

    protected override void Start()
    {
        if (Title is not { } title)
        {
            return;
        }

        title.SetText(StartTitleText);
        title.Alpha = 0f;
        title.TweenColor(title.Color.WithAlpha(1f), TitleFadeSeconds).OnComplete(_fadeOut).SetLink(this);
    }

    private void FadeOut()
    {
        if (Title is { } title)
        {
            title.TweenColor(title.Color.WithAlpha(0f), TitleFadeSeconds).OnComplete(_showEndTitle).SetLink(this);
        }
    }

    private void ShowEndTitle()
    {
        if (Title is { } title)
        {
            title.SetText(EndTitleText);
            title.TweenColor(title.Color.WithAlpha(1f), TitleFadeSeconds).SetLink(this);
        }
    }

    /// <summary>
    /// A total of 0 leaves the label empty instead of writing a 0.
    /// </summary>
    private void ShowTotal(long value) => TotalWin?.SetText(value == 0 ? string.Empty : ConvertUtil.ConvertN0(value));
}
