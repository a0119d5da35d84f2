using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Haldemor unlimited-booster offer: its label tells for how many hours the booster runs.</summary>
public sealed class OfferHaldemorUnlimBooster : MusicOfferPopup<OfferHaldemorUnlimBooster>
{
    public const string ThemeName = "haldemor_unlim_booster";

    /// <summary>Its template text is the format: {0} the duration, {1} the plural ending.</summary>
    public Text? OfferLabel { get; set; }

    protected override void Start()
    {
        base.Start();
        if (OfferLabel is not null && ModelContainer.Instance?.Theme.GetThemeByName(ThemeName) is { } theme)
        {
            DurationLabel.Write(OfferLabel, [theme.Duration, theme.Duration > 1 ? "s" : string.Empty]);
        }
    }
}
