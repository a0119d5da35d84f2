namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>One indicator of the Samba respin row: its label and the shade that dims it while it is not lit.</summary>
public sealed class SambaRespinIndicator : Component
{
    /// <summary>The indicator's label.</summary>
    public TextLabel? Label { get; set; }

    /// <summary>The shade over the indicator.</summary>
    public GameObject? ShadeObj { get; set; }

    /// <summary>The label's text.</summary>
    public string Text => Label?.Text ?? string.Empty;

    /// <summary>Sets the label.</summary>
    public void SetText(string text)
    {
        if (Label is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>Switches the shade.</summary>
    public void SetVisibleShade(bool visible) => ShadeObj?.SetActive(visible);

    protected override void OnDestroy()
    {
        Label = null;
        ShadeObj = null;
    }
}
