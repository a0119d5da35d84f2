using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Sushi.Bonus;

/// <summary>One plate of a table: covered until picked or revealed, then showing its value in the win or the lose look.</summary>
public sealed class ValueController : Component
{
    /// <summary>The picked plates' label colour.</summary>
    public static readonly Color WinMaterial = new(1f, 0.9f, 0.3f, 1f);

    /// <summary>The unpicked plates' label colour.</summary>
    public static readonly Color LoseMaterial = new(0.75f, 0.75f, 0.75f, 1f);

    /// <summary>The plate's value label.</summary>
    public Text? Value { get; set; }

    /// <summary>The plate's button.</summary>
    public Button? Button { get; set; }

    /// <summary>The plate's picture, and what it shows once opened.</summary>
    public Image? Plate { get; set; }

    public Sprite? OpenSprite { get; set; }

    /// <summary>The plate has been revealed.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>It was revealed as a pick (not as a decoy).</summary>
    public bool IsWin { get; private set; }

    /// <summary>The label's text.</summary>
    public string Shown => Value?.Value ?? string.Empty;

    public void SetValue(string text) => Value?.SetText(text);

    /// <summary>The label fully opaque or transparent.</summary>
    public void SetVisibleAlpha(bool visible)
    {
        if (Value is { } label)
        {
            label.Color = label.Color with { A = visible ? 1f : 0f };
        }
    }

    /// <summary>Reveals the plate: the win or lose colour, the label fading from transparent to <paramref name="fadeValue"/> in <paramref name="duration"/> after <paramref name="delay"/>.</summary>
    public void ActivateAlphaAppear(bool isWin, float delay, float duration, float fadeValue)
    {
        IsActivated = true;
        IsWin = isWin;
        if (Button is { } button)
        {
            button.Interactable = false;
        }

        SetFontByState(isWin);
        SetVisibleAlpha(false);
        if (Plate is { } plate)
        {
            plate.Sprite = OpenSprite ?? plate.Sprite;
            var shade = isWin ? 1f : 0.6f;
            plate.Color = new Color(shade, shade, shade, 1f);
        }

        if (Value is { } label)
        {
            var target = label.Color with { A = fadeValue };
            label.TweenColor(target, duration).SetDelay(delay).SetLink(this);
        }
    }

    /// <summary>The label takes the win or the lose colour, keeping its opacity.</summary>
    public void SetFontByState(bool isWin)
    {
        if (Value is { } label)
        {
            var look = isWin ? WinMaterial : LoseMaterial;
            label.Color = look with { A = label.Color.A };
        }
    }

    protected override void OnDestroy()
    {
        Button?.OnClick.RemoveAllListeners();
        Value = null;
        Button = null;
        Plate = null;
    }
}
