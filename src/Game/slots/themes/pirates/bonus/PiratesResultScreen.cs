using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>The last stage's result screen: its button ends the running stage, and its own label counts between its two values.</summary>
public sealed class PiratesResultScreen : Component
{
    private readonly Action<float> _setValue;
    private bool _bound;

    public PiratesResultScreen() => _setValue = SetValue;

    /// <summary>Where the label's count starts.</summary>
    public long Win { get; set; }

    /// <summary>Where the label's count ends.</summary>
    public long TotalWin { get; set; }

    /// <summary>The screen's own count, or null for none.</summary>
    public Text? TotalWinLabel { get; set; }

    /// <summary>Back to the game: ends the running stage.</summary>
    public ButtonController? BackToGameButton { get; set; }

    /// <summary>Shows a value of the count with thousands separators.</summary>
    public void SetValue(float v) => TotalWinLabel?.SetText(ConvertUtil.ConvertN0((long)v));

    protected override void OnEnable()
    {
        // One binding however often the screen is shown, so one click ends the stage once.
        if (!_bound && BackToGameButton is { } button)
        {
            _bound = true;
            button.PointerClick += static _ => BonusGameBase.Instance?.GameOver();
        }

        if (TotalWinLabel is not null)
        {
            Tween.Value((float)Win, TotalWin, 2f, _setValue).SetEase(Ease.Linear).SetLink(this);
        }
    }
}
