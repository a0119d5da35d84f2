/*
 * Supplies the theme name by which the base class looks up the duration for the label.
 */
namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Easter boost-XP offer.</summary>
public sealed class OfferEasterBoostXp : BoostDurationOffer<OfferEasterBoostXp>
{
    public const string ThemeName = "easter_boost_xp";

    protected override string DurationTheme => ThemeName;
}
