namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>One chest of the chest stage: opened, it shows its coins and glows, or shows an empty 0 and greys.</summary>
public sealed class ChestItem : Component
{
    /// <summary>The trigger of a chest with coins.</summary>
    public const string PlayWin = "PlayWin";

    /// <summary>The trigger of an empty chest.</summary>
    public const string PlayLoose = "PlayLoose";

    /// <summary>The chest's button.</summary>
    public Button? Button { get; set; }

    /// <summary>The closed chest.</summary>
    public Image? Closed { get; set; }

    /// <summary>The open chest.</summary>
    public Image? Opened { get; set; }

    /// <summary>The glow behind a chest with coins.</summary>
    public Image? Glow { get; set; }

    /// <summary>The coins label.</summary>
    public Text? WinLabel { get; set; }

    /// <summary>Colour of the labels of the chests the player did not open.</summary>
    public Color ColorForLooseText { get; set; } = new(0.7f, 0.7f, 0.7f, 1f);

    /// <summary>The chest has been revealed.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>The trigger the chest played, or null before it was revealed.</summary>
    public string? Trigger { get; private set; }

    /// <summary>Opens the chest on <paramref name="value"/> coins; a value the record lacks shows an empty label.</summary>
    public void ActivateCover(long? value)
    {
        IsActivated = true;
        if (Button is { } button)
        {
            button.Interactable = false;
        }

        WinLabel?.SetText(value is { } coins ? WinFormatHelper.Format(coins, true, 1_000_000) : string.Empty);
        WinLabel?.GameObject.SetActive(true);
        ActivateTriggerByValue(value ?? 0);
    }

    /// <summary>Reveals a chest the player did not open, its label in the colour of unopened chests.</summary>
    public void PosActivateCover(long? value)
    {
        if (WinLabel is { } label)
        {
            label.Color = ColorForLooseText;
        }

        ActivateCover(value);
    }

    /// <summary>The open chest, glowing and bouncing with coins, greyed when empty.</summary>
    public void ActivateTriggerByValue(long value)
    {
        Trigger = value != 0 ? PlayWin : PlayLoose;
        Closed?.GameObject.SetActive(false);
        Opened?.GameObject.SetActive(true);
        if (value != 0)
        {
            Glow?.GameObject.SetActive(true);
            Transform.TweenPunchScale(new Vector3(0.15f, 0.15f, 0f), 0.5f, 6, 1f).SetLink(this);
        }
        else if (Opened is { } open)
        {
            open.Color = new Color(0.55f, 0.55f, 0.6f, 1f);
        }
    }

    protected override void OnDestroy()
    {
        Button = null;
        Closed = null;
        Opened = null;
        Glow = null;
        WinLabel = null;
    }
}
