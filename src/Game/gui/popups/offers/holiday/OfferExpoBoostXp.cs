/*
 * Names the theme whose duration the base class writes into the label.
 */
namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The expo boost-XP offer.</summary>
public sealed class OfferExpoBoostXp : BoostDurationOffer<OfferExpoBoostXp>
{
    public const string ThemeName = "expo_boost_xp";

    protected override string DurationTheme => ThemeName;
}
