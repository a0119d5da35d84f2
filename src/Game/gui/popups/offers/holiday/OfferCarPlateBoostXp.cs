namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The car plate numbers boost-XP offer.</summary>
public sealed class OfferCarPlateBoostXp : BoostDurationOffer<OfferCarPlateBoostXp>
{
    public const string ThemeName = "car_plate_numbers_boost_xp";

    protected override string DurationTheme => ThemeName;
}
