/*
 * Writes the same duration into both placeholders of its label.
 */
namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Clovane boost-XP offer.</summary>
public sealed class OfferClovaneBoostXP : BoostDurationOffer<OfferClovaneBoostXP>
{
    public const string ThemeName = "clovane_boost_xp";

    protected override string DurationTheme => ThemeName;

    /// <summary>
    /// Supplies the second argument that the template's {1} needs.
    /// </summary>
    protected override bool RepeatsDuration => true;
}
