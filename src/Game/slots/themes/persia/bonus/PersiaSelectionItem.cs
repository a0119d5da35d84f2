namespace SlotClient.Game.Slots.Themes.Persia.Bonus;

/// <summary>One item on a Persia table: a button to tap, the label of the value behind it, and the sparkle of a picked item.</summary>
public sealed class PersiaSelectionItem : Component
{
    /// <summary>The colour of the picked item's value.</summary>
    public static readonly Color PickedColor = new(1f, 1f, 1f, 1f);

    /// <summary>The colour of a missed value.</summary>
    public static readonly Color MissedColor = new(0.55f, 0.55f, 0.6f, 1f);

    private static readonly Color DimmedLook = new(0.5f, 0.5f, 0.55f, 1f);

    /// <summary>The value label (scene data).</summary>
    public Text? Value { get; set; }

    /// <summary>The item's button (scene data).</summary>
    public Button? Button { get; set; }

    /// <summary>The sparkle shown on the picked item (scene data).</summary>
    public GameObject? Particle { get; set; }

    /// <summary>The item's picture (scene data), dimmed when it shows a missed value.</summary>
    public Image? Look { get; set; }

    /// <summary>The value shown, or -1 before one is shown.</summary>
    public long ShownValue { get; private set; } = -1;

    /// <summary>The item shows the picked value.</summary>
    public bool ShowsPick { get; private set; }

    /// <summary>The text an item shows for a value: "COLLECT" below 1, a multiplier, or the coins shortened from a million.</summary>
    public static string TextOf(long value, bool isMult) =>
        value < 1 ? "COLLECT"
        : isMult ? "x" + value.ToString(CultureInfo.InvariantCulture)
        : WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue);

    /// <summary>Shows a value in a colour; the picked (white) item also shows its sparkle.</summary>
    public void SetValue(long value, Color colour, bool isMult)
    {
        ShownValue = value;
        ShowsPick = colour == PickedColor;
        if (Value is not null)
        {
            Value.GameObject.SetActive(true);
            Value.Color = colour;
            Value.SetText(TextOf(value, isMult));
        }

        Particle?.SetActive(ShowsPick);
        if (Look is not null && !ShowsPick)
        {
            Look.Color = DimmedLook;
        }
    }
}
