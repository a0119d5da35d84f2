namespace SlotClient.Game.Slots.Themes.Bowling.Bonus;

/// <summary>The pins at the end of the lane: a throw knocks down as many as its multiplier says and shows its coins; then they stand again.</summary>
public sealed class BowlingBonusGamePinsController : Component
{
    /// <summary>Seconds the fallen pins lie before they are set up again.</summary>
    public const float ReloadSeconds = 1.8f;

    private static readonly int[] PinsCountList = [8, 8, 8, 8, 8, 8, 9, 9, 9, 9, 10];

    private readonly Action _reload;

    public BowlingBonusGamePinsController() => _reload = Reload;

    /// <summary>The ten pins, front pin first.</summary>
    public List<Image> Pins { get; } = [];

    /// <summary>The throw's coins.</summary>
    public Text? WinLabel { get; set; }

    /// <summary>Raised when the pins stand again.</summary>
    public Action? OnReload { get; set; }

    /// <summary>"HittenPins": pins down after the last throw.</summary>
    public int HittenPins { get; private set; }

    /// <summary>Pins down for a throw multiplier 0 to 10 (others knock none).</summary>
    public static int PinsFor(int value) => value >= 0 && value < PinsCountList.Length ? PinsCountList[value] : 0;

    /// <summary>A throw of <paramref name="value"/> total bets: its pins fall, its coins show; the pins stand again once <paramref name="reload"/>.</summary>
    public void Hit(int value, long totalBet, bool reload)
    {
        WinLabel?.SetText(ConvertUtil.ConvertK(totalBet * value));
        HittenPins = PinsFor(value);
        for (var i = 0; i < Pins.Count; i++)
        {
            var pin = Pins[i];
            if (i >= HittenPins || pin.GameObject.RectTransform is not { } rect)
            {
                continue;
            }

            var side = (i % 2 == 0) ? 1f : -1f;
            rect.TweenLocalRotate(new Vector3(0f, 0f, side * (70f + (i * 3f))), 0.35f).SetLink(this);
            rect.TweenLocalMoveBy(new Vector3(side * 18f, -10f, 0f), 0.35f).SetLink(this);
        }

        if (reload)
        {
            Tween.DelayedCall(ReloadSeconds, _reload).SetLink(this);
        }
    }

    /// <summary>The pins stand again, the coins go, and the next throw may come.</summary>
    public void Reload()
    {
        WinLabel?.SetText(string.Empty);
        for (var i = 0; i < Pins.Count; i++)
        {
            if (Pins[i].GameObject.RectTransform is { } rect)
            {
                rect.LocalRotation = Quaternion.Identity;
                rect.AnchoredPosition = Standing[i];
            }
        }

        HittenPins = 0;
        OnReload?.Invoke();
    }

    /// <summary>Where each pin stands.</summary>
    public List<Vector2> Standing { get; } = [];
}
