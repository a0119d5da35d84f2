namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>The page for a player with a complaint: its support button writes to support, its close button hides the popup.</summary>
public sealed class RateusSupportPage : RateusButtonPage
{
    public Button? SupportButton { get; set; }

    protected override Button? MainButton => SupportButton;
}
