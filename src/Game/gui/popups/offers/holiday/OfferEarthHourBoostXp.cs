/*
 * Fills its label with the theme's duration and delays its opening sound.
 */
namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Earth Hour boost-XP offer.</summary>
public sealed class OfferEarthHourBoostXp : BoostDurationOffer<OfferEarthHourBoostXp>
{
    /// <summary>
    /// Ends in "xp_boost", unlike its siblings' "boost_xp".
    /// </summary>
    public const string ThemeName = "earth_hour_xp_boost";

    protected override OfferSoundVariant SoundVariant => OfferSoundVariant.DelayedOpening;

    protected override string DurationTheme => ThemeName;
}
