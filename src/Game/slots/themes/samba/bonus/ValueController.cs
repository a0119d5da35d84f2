namespace SlotClient.Game.Slots.Themes.Samba.Bonus;

/// <summary>One pickable item of the Samba bonus game: its button, the label its value appears on and where its win sparkle goes.</summary>
public sealed class ValueController : Component
{
    /// <summary>Colour of the picked item's value.</summary>
    public static readonly Color WinColor = new(1f, 1f, 1f);

    /// <summary>Colour of the values the player did not pick.</summary>
    public static readonly Color LoseColor = new(0.62f, 0.62f, 0.66f);

    /// <summary>The value's label.</summary>
    public Text? Value { get; set; }

    /// <summary>The item's button.</summary>
    public Button? Button { get; set; }

    /// <summary>Where the win sparkle is placed.</summary>
    public RectTransform? ParticlePoint { get; set; }

    /// <summary>The label's text, empty without a label.</summary>
    public string Shown => Value?.Value ?? string.Empty;

    /// <summary>The label shows its value in the picked item's colour.</summary>
    public bool ShownAsWin { get; private set; }

    public void SetValue(string value) => Value?.SetText(value);

    /// <summary>The label fully shown or hidden.</summary>
    public void SetVisibleAlpha(bool visible)
    {
        if (Value is { } label)
        {
            label.Color = label.Color with { A = visible ? 1f : 0f };
        }
    }

    /// <summary>White for the pick, grey for the others.</summary>
    public void SetFontByState(bool isWin)
    {
        ShownAsWin = isWin;
        if (Value is { } label)
        {
            var colour = isWin ? WinColor : LoseColor;
            label.Color = colour with { A = label.Color.A };
        }
    }

    /// <summary>The value fades in after <paramref name="delay"/> seconds, over <paramref name="duration"/>.</summary>
    public void ActivateAlphaAppear(bool isWin, float delay, float duration)
    {
        SetFontByState(isWin);
        SetVisibleAlpha(false);
        if (Value is { } label)
        {
            label.TweenColor(label.Color with { A = 1f }, duration).SetDelay(delay).SetLink(this);
        }
    }

    /// <summary>The value fades out after <paramref name="delay"/> seconds, over <paramref name="duration"/>.</summary>
    public void DisappearValue(float delay, float duration)
    {
        if (Value is { } label)
        {
            label.TweenColor(label.Color with { A = 0f }, duration).SetDelay(delay).SetLink(this);
        }
    }

    protected override void OnDestroy()
    {
        Value = null;
        Button = null;
        ParticlePoint = null;
    }
}
