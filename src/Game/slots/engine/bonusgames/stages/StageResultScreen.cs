namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>
/// A bonus stage's result: its total counted up from the win it started at, with a back button that ends the running
/// stage. A stage that shows more of how its total came (a multiplier) writes it in <see cref="ShowParts"/>.
/// </summary>
public abstract class StageResultScreen : Component
{
    /// <summary>Seconds of the total's count.</summary>
    public const float CountSeconds = 2f;

    private readonly Action<long> _setValue;
    private readonly Action<PointerEventData> _backToGame;

    protected StageResultScreen()
    {
        _setValue = value => TotalWinLabel?.SetText(ConvertUtil.ConvertN0(value));
        _backToGame = static _ => BonusGameBase.Instance?.GameOver();
    }

    /// <summary>Where the count starts.</summary>
    public long Win { get; set; }

    /// <summary>Where the count ends.</summary>
    public long TotalWin { get; set; }

    public Text? MultLabel { get; set; }

    public Text? WinLabel { get; set; }

    public Text? TotalWinLabel { get; set; }

    /// <summary>Back to the game: ends the running stage.</summary>
    public ButtonController? BackToGameButton { get; set; }

    /// <summary>Shows a value of the count with thousands separators.</summary>
    public void SetValue(float value) => TotalWinLabel?.SetText(ConvertUtil.ConvertN0((long)value));

    /// <summary>Writes what the total is made of before it counts; nothing by default.</summary>
    protected virtual void ShowParts()
    {
    }

    protected override void OnEnable()
    {
        if (BackToGameButton is { } button)
        {
            // Shown again, the screen would end the stage twice per click; the stage's end runs once whatever calls it.
            button.PointerClick -= _backToGame;
            button.PointerClick += _backToGame;
        }

        ShowParts();
        Tween.Value(Win, TotalWin, CountSeconds, _setValue).SetEase(Ease.Linear).SetLink(this);
    }

    protected override void OnDestroy()
    {
        if (BackToGameButton is { } button)
        {
            button.PointerClick -= _backToGame;
        }

        BackToGameButton = null;
        base.OnDestroy();
    }
}
