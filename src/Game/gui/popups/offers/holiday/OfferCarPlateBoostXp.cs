namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The car plate numbers boost-XP offer: its label's template text becomes the boost's duration, written as the popup starts, before its tabs.</summary>
public sealed class OfferCarPlateBoostXp : MusicOfferPopup<OfferCarPlateBoostXp>
{
    public const string ThemeName = "car_plate_numbers_boost_xp";

    /// <summary>Its template text is the format; it stays as it is while no such theme runs.</summary>
    public Text? TimeLabel { get; set; }

    protected override void Start()
    {
        DurationLabel.Write(TimeLabel, ThemeName, repeatDuration: false);
        base.Start();
    }
}
