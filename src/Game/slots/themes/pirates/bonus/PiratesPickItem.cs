namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>A pickable object of a one-pick Pirates stage: the pick shows the stage's win, the others their decoys a little later.</summary>
public abstract class PiratesPickItem : Component
{
    /// <summary>Trigger of the winning state.</summary>
    public const string WinState = "Win";

    /// <summary>Trigger of the losing state.</summary>
    public const string LoseState = "Lose";

    private readonly Action _turnLose;

    protected PiratesPickItem() => _turnLose = () => SetTrigger(LoseState);

    /// <summary>What a tap hits; disabled once the stage's pick is made.</summary>
    public Button? HitArea { get; set; }

    /// <summary>The winning value's label.</summary>
    public Text? WinTextField { get; set; }

    /// <summary>The decoy value's label.</summary>
    public Text? LoseTextField { get; set; }

    /// <summary>The state trigger last set, empty before.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>The picked object shows the stage's win.</summary>
    public void Win(long value)
    {
        SetTrigger(WinState);
        ShowValue(WinTextField, value);
        PlayWinSound();
        DisableClick();
    }

    /// <summary>An unpicked object shows its decoy now and turns after <paramref name="delay"/> seconds.</summary>
    public void Lose(long value, float delay)
    {
        Tween.DelayedCall(delay, _turnLose, this);
        ShowValue(LoseTextField, value);
        PlayLoseSound();
        DisableClick();
    }

    /// <summary>No further tap reaches the object.</summary>
    public void DisableClick()
    {
        if (HitArea is { } hit)
        {
            hit.Interactable = false;
        }
    }

    protected virtual void SetTrigger(string trigger) => LastTrigger = trigger;

    /// <summary>The object's sound when it shows the stage's win.</summary>
    protected abstract void PlayWinSound();

    /// <summary>The object's sound when it shows a decoy; none unless the object has one.</summary>
    protected virtual void PlayLoseSound()
    {
    }

    private static void ShowValue(Text? label, long value)
    {
        if (label is null)
        {
            return;
        }

        label.SetText(WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue));
        label.GameObject.SetActive(true);
    }
}
