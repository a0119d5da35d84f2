namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>
/// A boost offer of a holiday theme: its label's template text becomes the boost's duration, written as the popup
/// starts, before its tabs.
/// </summary>
public abstract class BoostDurationOffer<T> : MusicOfferPopup<T>
    where T : BoostDurationOffer<T>
{
    /// <summary>Its template text is the format; it stays as it is while no such theme runs.</summary>
    public Text? TimeLabel { get; set; }

    /// <summary>The theme whose duration the label tells.</summary>
    protected abstract string DurationTheme { get; }

    /// <summary>Whether the label tells the duration of each repeat rather than of the whole theme.</summary>
    protected virtual bool RepeatsDuration => false;

    protected override void Start()
    {
        DurationLabel.Write(TimeLabel, DurationTheme, RepeatsDuration);
        base.Start();
    }
}
