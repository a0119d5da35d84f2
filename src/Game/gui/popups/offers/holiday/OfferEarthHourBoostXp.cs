namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Earth Hour boost-XP offer: its label's template text becomes the boost's duration, written as the popup starts, before its tabs.</summary>
public sealed class OfferEarthHourBoostXp : MusicOfferPopup<OfferEarthHourBoostXp>
{
    public const string ThemeName = "earth_hour_xp_boost";

    /// <summary>Its template text is the format; it stays as it is while no such theme runs.</summary>
    public Text? TimeLabel { get; set; }

    protected override OfferSoundVariant SoundVariant => OfferSoundVariant.DelayedOpening;

    protected override void Start()
    {
        DurationLabel.Write(TimeLabel, ThemeName, repeatDuration: false);
        base.Start();
    }
}
