namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Vormin Quedrel offer: its opening sound plays alone, then its music fades in.</summary>
public sealed class OfferVorminQuedrel : MusicOfferPopup<OfferVorminQuedrel>
{
    protected override OfferSoundVariant SoundVariant => OfferSoundVariant.MusicAfterSilence;
}
