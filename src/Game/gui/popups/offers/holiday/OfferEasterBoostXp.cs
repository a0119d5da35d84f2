namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Easter boost-XP offer: its label's template text becomes the boost's duration, written as the popup starts, before its tabs.</summary>
public sealed class OfferEasterBoostXp : MusicOfferPopup<OfferEasterBoostXp>
{
    public const string ThemeName = "easter_boost_xp";

    /// <summary>Its template text is the format; it stays as it is while no such theme runs.</summary>
    public Text? TimeLabel { get; set; }

    protected override void Start()
    {
        DurationLabel.Write(TimeLabel, ThemeName, repeatDuration: false);
        base.Start();
    }
}
