using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>The coffins' result: the total counted up from the win before them; its back button ends the running stage.</summary>
public sealed class FarraohResultScreen : Component
{
    /// <summary>Seconds of the total's count.</summary>
    public const float CountSeconds = 2f;

    private readonly Action<long> _setValue;
    private readonly Action<PointerEventData> _backToGame;

    public FarraohResultScreen()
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

    protected override void OnEnable()
    {
        if (BackToGameButton is { } button)
        {
            button.PointerClick -= _backToGame;
            button.PointerClick += _backToGame;
        }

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
