namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>The "x2" label of a kept wild; a new value while it shows replaces the text in place.</summary>
public sealed class AztecsMultiplier : Component
{
    /// <summary>Text template of the label.</summary>
    public const string MultiplierTemplate = "x{0}";

    /// <summary>The label's text.</summary>
    public TextLabel? MultiplierTextField { get; set; }

    /// <summary>The value shown.</summary>
    public int Multiplier { get; private set; }

    /// <summary>Shows the value, or refreshes it when the label already shows.</summary>
    public void SetMultiplier(int value)
    {
        Multiplier = value;
        if (!GameObject.ActiveSelf)
        {
            GameObject.SetActive(true);
        }

        UpdateValue();
    }

    /// <summary>Writes the stored value into the label.</summary>
    public void UpdateValue()
    {
        if (MultiplierTextField is { } text)
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, MultiplierTemplate, Multiplier);
        }
    }

    /// <summary>Hides the label.</summary>
    public void Hide()
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }
}
