/*
 * Starts the countdown through the base class, then waits briefly and writes a localized booster
 * count into the label. The count sums the boosters of the offer's first item, and later items are
 * ignored.
 */
namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>The booster-pack offer: beside its event's countdown it says how many boosters its first pack brings.</summary>
public sealed class OfferBoosterPack : ExpirableTimerOffer<OfferBoosterPack>
{
    public const string EventName = "booster_pack";
    public const string ConstCategory = "BoosterPack";
    public const string ConstLabel = "BoosterLabel";

    /// <summary>
    /// In seconds, measured from Start.
    /// </summary>
    private const float LocalizeDelay = 0.3f;

    private readonly Action _localize;
    private int _totalCount;
    private string _localizedTitle = string.Empty;

    public OfferBoosterPack()
    {
        _localize = LocalizationTextOnOffer;
    }

    public Text? TotalBoostersCountText { get; set; }

    public override string GetEventName() => EventName;

    protected override void Start()
    {
        // The base start comes first, and the delayed call is tied to this GameObject.
        base.Start();

        // After the label's own connector has bound its entry, which this text then replaces.
        Tween.DelayedCall(LocalizeDelay, _localize, GameObject);
    }

    private void LocalizationTextOnOffer()
    {
        if (TotalBoostersCountText?.GetComponent<LocalizationConnector>() is not { } connector)
        {
            return;
        }

        // The connector's own refresh runs first, so that it cannot overwrite the count set at the
        // end.
        connector.UpdateLocalizationData();
        connector.SetText(string.Empty);
        if (LocalizationConfig.GetLocalizationItem(ConstCategory, ConstLabel)?.GetText() is { Length: > 0 } title)
        {
            _localizedTitle = title;
        }

        // Without a title there is no format to fill, so the label stays empty.
        if (_localizedTitle.Length == 0)
        {
            return;
        }

        var items = ShownOffer?.ItemList;
        var boosters = items is { Count: > 0 } ? items[0].boosterList : null;
        for (var i = 0; boosters is not null && i < boosters.Count; i++)
        {
            // Counts of 3 and 5 give 8. The sum grows in a field, so it relies on Start scheduling
            // a single run.
            _totalCount += boosters[i].count;
        }

        connector.SetText(string.Format(CultureInfo.CurrentCulture, _localizedTitle, _totalCount));
    }
}
