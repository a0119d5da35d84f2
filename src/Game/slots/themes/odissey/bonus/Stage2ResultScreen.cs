using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>
/// The caves' result: the statues' win, the cave's multiplier, and their product counted up from the win; its back
/// button ends the running stage.
/// </summary>
public sealed class Stage2ResultScreen : Component
{
    /// <summary>Seconds of the total's count.</summary>
    public const float CountSeconds = 2f;

    private readonly Action<long> _setValue;
    private readonly Action<PointerEventData> _backToGame;

    public Stage2ResultScreen()
    {
        _setValue = value => TotalWinLabel?.SetText(ConvertUtil.ConvertN0(value));
        _backToGame = static _ => BonusGameBase.Instance?.GameOver();
    }

    public long Win { get; set; } = 500;

    public int Multiplier { get; set; } = 2;

    public long TotalWin { get; private set; }

    public Text? MultLabel { get; set; }

    public Text? WinLabel { get; set; }

    public Text? TotalWinLabel { get; set; }

    /// <summary>Back to the game: ends the running stage.</summary>
    public ButtonController? BackToGameButton { get; set; }

    /// <summary>Shows a value of the count with thousands separators.</summary>
    public void SetValue(float value) => TotalWinLabel?.SetText(ConvertUtil.ConvertN0((long)value));

    protected override void OnEnable()
    {
        if (BackToGameButton is { } button)
        {
            // Shown again, the screen would end the stage twice per click; the stage's end runs once whatever calls it.
            button.PointerClick -= _backToGame;
            button.PointerClick += _backToGame;
        }

        TotalWin = Win * Multiplier;
        WinLabel?.SetText(ConvertUtil.ConvertN0(Win));
        MultLabel?.SetText("X" + Multiplier.ToString(CultureInfo.InvariantCulture));
        Tween.Value(Win, TotalWin, CountSeconds, _setValue).SetEase(Ease.Linear).SetLink(this);
    }
}
