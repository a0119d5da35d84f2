namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>The overlay of a bonus stage: the stage's win counted up and the tap hint.</summary>
public class BonusGameGui : Component
{
    private static BonusGameGui? _instance;
    private long _shown = -1;

    /// <summary>The overlay of the open stage, or null.</summary>
    public static BonusGameGui? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>The win label.</summary>
    public Text? WinAmount { get; set; }

    /// <summary>The hint label.</summary>
    public Text? GameHint { get; set; }

    /// <summary>The hint's text when it is not localised.</summary>
    public string Description { get; set; } = string.Empty;

    /// <summary>Counts the win up from 0 over a second.</summary>
    public void SetWinAmount(long win)
    {
        if (WinAmount is null)
        {
            return;
        }

        _shown = -1;
        Tween.To(static () => 0L, Show, win, 1f).SetEase(Ease.Linear).SetLink(this);
    }

    /// <summary>Shows the localised hint, or <see cref="Description"/> itself without a text for it.</summary>
    public void SetHint(string hint)
    {
        if (GameHint is null || Description.Length == 0)
        {
            return;
        }

        var text = LocalizationConfig.GetLocalizationItem("SlotTarzan", "BG1Label")?.GetText();
        GameHint.SetText(string.IsNullOrEmpty(text) ? (hint.Length > 0 ? hint : Description) : text);
    }

    /// <summary>Switches the hint's holder off.</summary>
    public void HideHint() => GameHint?.Transform.Parent?.GameObject.SetActive(false);

    /// <summary>Switches the overlay off.</summary>
    public void HideUi() => GameObject.SetActive(false);

    /// <summary>Switches the overlay on.</summary>
    public void ShowUi() => GameObject.SetActive(true);

    protected override void Awake() => _instance = this;

    protected override void Start() => SetHint(Description);

    // The label is rewritten only when the shown whole number changes.
    private void Show(long value)
    {
        if (value == _shown || WinAmount is null)
        {
            return;
        }

        _shown = value;
        WinAmount.SetText(ConvertUtil.ConvertN0(value));
    }
}
