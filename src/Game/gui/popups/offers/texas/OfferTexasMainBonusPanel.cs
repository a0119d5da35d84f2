namespace SlotClient.Game.Gui.Popups.Offers.Texas;

/// <summary>The description of the Texas chain's main bonus: its booster and for how many minutes the last bonus runs.</summary>
public sealed class OfferTexasMainBonusPanel : Component
{
    public const string DurationTemplate = "{0} minutes";

    public Text? DurationTextField { get; set; }

    /// <summary>Its template text is the format: {0} the booster, {1} the last bonus's minutes.</summary>
    public Text? InfoTextField { get; set; }

    public Text? BoosterLabel { get; set; }

    protected override void Start()
    {
        base.Start();
        if (OfferTexasIndependence.FindTexasTheme()?.RewardList is not { Length: > 0 } rewards)
        {
            return;
        }

        var first = rewards[0];
        var last = rewards[^1];
        if (DurationTextField is not null)
        {
            DurationTextField.Value = string.Format(CultureInfo.CurrentCulture, DurationTemplate, last.duration);
        }

        if (BoosterLabel is not null)
        {
            BoosterLabel.Value = "x" + first.subject + " +0";
        }

        if (InfoTextField is not null)
        {
            Holiday.DurationLabel.Write(InfoTextField, [first.subject, last.duration]);
        }
    }
}
