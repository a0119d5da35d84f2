namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>How a music offer's opening sound and its offer music meet.</summary>
public enum OfferSoundVariant
{
    /// <summary>The opening sound, then the offer music at once.</summary>
    Plain = 0,

    /// <summary>The opening sound alone with the music off; a second later the offer music fades in.</summary>
    MusicAfterSilence = 1,

    /// <summary>The opening sound with the music off, then the music that played before the popup.</summary>
    OpeningThenEarlierMusic = 2,

    /// <summary>No sound at once; the opening sound a second later.</summary>
    DelayedOpening = 3,
}
