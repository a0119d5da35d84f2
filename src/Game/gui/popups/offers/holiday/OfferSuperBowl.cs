namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Super Bowl offer: its opening sound plays over silence, then the earlier music comes back.</summary>
public sealed class OfferSuperBowl : MusicOfferPopup<OfferSuperBowl>
{
    protected override OfferSoundVariant SoundVariant => OfferSoundVariant.OpeningThenEarlierMusic;
}
