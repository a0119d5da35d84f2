namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Amorind offer: its opening sound plays over silence, then the earlier music comes back.</summary>
public sealed class OfferAmorind : MusicOfferPopup<OfferAmorind>
{
    protected override OfferSoundVariant SoundVariant => OfferSoundVariant.OpeningThenEarlierMusic;
}
