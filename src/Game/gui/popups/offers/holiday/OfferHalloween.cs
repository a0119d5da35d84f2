namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Halloween offer: its opening sound plays alone, then its music fades in.</summary>
public sealed class OfferHalloween : MusicOfferPopup<OfferHalloween>
{
    protected override OfferSoundVariant SoundVariant => OfferSoundVariant.MusicAfterSilence;
}
