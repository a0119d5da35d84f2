namespace SlotClient.Game.Slots.Themes.Pigs.Bonus;

/// <summary>One window of the house: closed it pulses as a hint; opened it shows coins, a pig or "Collect", bright for the player's own pick and grey for what another window hid.</summary>
public sealed class PigsBonusGameWindow : Component
{
    /// <summary>Colour of what another window hid.</summary>
    public static readonly Color DecoyColor = new(0.5f, 0.5f, 0.5f, 0.75f);

    private readonly Action _click;
    private Sequence? _hintSequence;

    public PigsBonusGameWindow() => _click = () => OnClick?.Invoke(this);

    /// <summary>What a window shows once open.</summary>
    public enum OpenType
    {
        Collect = 0,
        Coins = 1,
        Multiplier = 2,
    }

    /// <summary>The closed window's shutters.</summary>
    public Image? ImageWindow { get; set; }

    public Button? ButtonWindow { get; set; }

    /// <summary>The coins or "Collect" behind the window.</summary>
    public Text? TextWin { get; set; }

    /// <summary>The three pigs' pictures behind the window, by pig.</summary>
    public List<Image> Pigs { get; } = [];

    /// <summary>Told of a tap on the window.</summary>
    public Action<PigsBonusGameWindow>? OnClick { get; set; } = static _ => { };

    public bool IsOpened { get; set; }

    /// <summary>What the window shows, once open.</summary>
    public OpenType? Shown { get; private set; }

    public void SetInteractable(bool interactable)
    {
        if (ButtonWindow is { } button)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>The shutters pulse until the player picks.</summary>
    public void ShowHint()
    {
        StopHint();
        if (ImageWindow is not { } image)
        {
            return;
        }

        var hint = Tween.Sequence().Append(image.TweenFade(0.8f, 0.7f)).Append(image.TweenFade(1f, 0.7f)).SetLoops(1000).SetLink(this);
        hint.OnKill(() =>
        {
            if (!IsOpened && EngineObject.IsAlive(image))
            {
                image.Color = Color.White;
            }
        });
        _hintSequence = hint;
    }

    public void StopHint()
    {
        _hintSequence?.Kill();
        _hintSequence = null;
        if (!IsOpened && ImageWindow is { } image)
        {
            image.Color = Color.White;
        }
    }

    /// <summary>Shutters closed, nothing behind them.</summary>
    public void CloseWindow()
    {
        if (ImageWindow is { } image)
        {
            image.Color = Color.White;
        }

        TextWin?.SetText(string.Empty);
        foreach (var pig in Pigs)
        {
            pig.Color = new Color(1f, 1f, 1f, 0f);
        }

        IsOpened = false;
        Shown = null;
    }

    public void OpenWindow(OpenType type, long stepWin, int pigNum, bool isWin)
    {
        IsOpened = true;
        DoAnimatedOpen(type, stepWin, pigNum, isWin);
    }

    /// <summary>Shows what the window hid and fades its shutters away; a pig number outside the three shows no pig.</summary>
    public void DoAnimatedOpen(OpenType type, long stepWin, int pigNum, bool isWin)
    {
        var color = isWin ? Color.White : DecoyColor;
        Shown = type;
        switch (type)
        {
            case OpenType.Multiplier:
                if (pigNum >= 0 && pigNum < Pigs.Count)
                {
                    Pigs[pigNum].Color = color;
                }

                break;
            case OpenType.Coins:
                SetText(WinFormatHelper.Format(stepWin, true, WinFormatHelper.ShortenMinValue), color);
                break;
            default:
                SetText("Collect", color);
                break;
        }

        ImageWindow?.TweenFade(0f, 0.5f).SetEase(Ease.Linear).SetLink(this);
    }

    protected override void OnEnable()
    {
        if (ButtonWindow is { } button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(_click);
        }
    }

    protected override void OnDestroy()
    {
        OnClick = null;
        base.OnDestroy();
    }

    private void SetText(string text, Color color)
    {
        if (TextWin is { } label)
        {
            label.SetText(text);
            label.Color = color;
        }
    }
}
