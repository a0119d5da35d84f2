namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Black Friday offer: its opening sound plays alone, then its music fades in.</summary>
public sealed class OfferBlackFriday : MusicOfferPopup<OfferBlackFriday>
{
    protected override OfferSoundVariant SoundVariant => OfferSoundVariant.MusicAfterSilence;
}
