namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>One page of the rate-us popup: its main button runs what the popup gave it, and the page hides its own way.</summary>
public abstract class RateusPageBase : Component
{
    public abstract void OnMainButtonPressed();

    public abstract void Hide();

    /// <summary>Pages the popup never shows itself do nothing here.</summary>
    public virtual void Show()
    {
    }
}
