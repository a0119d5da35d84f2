/*
 * Fills one card of the offer strip from an OfferPanelEntry. Init picks the caption by the entry's
 * state, then writes a finished text or, for a time card, follows the active offer's countdown.
 * Finished texts come from TextOf, which caches what FormatValue builds; Prepare fills that cache
 * early and ClearTexts empties it. At most one countdown subscription is held, dropped by the next
 * Init or by OnDestroy.
 */
using System.Globalization;
using System.Text;
using R3;
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels;

/// <summary>One of the offer strip's two alternating cards: coins, extra percent, boosters or the time left.</summary>
public sealed class SwitchObject : Component
{
    public const string CoinsTemplate = "{0}";
    public const string PercentTemplate = "{0}%";

    // The strip shows the same few entries pass after pass; each entry's text is made once, not at every turn.
    private const int MaxCachedTexts = 32;

    private readonly Action<int> _writeTime;
    /// <summary>
    /// Keyed by item reference and state, not by content: an item whose numbers change in place
    /// keeps its old text until the cache is cleared.
    /// </summary>
    private readonly List<(ShowcaseItem Item, ValueState State, string Text)> _texts = [];
    private IDisposable? _timeSubscription;

    public SwitchObject() => _writeTime = WriteTime;

    public Text? ValueTextField { get; set; }

    public Text? CaptionTextField { get; set; }

    /// <summary>The entry shown.</summary>
    public OfferPanelEntry? Entry { get; private set; }

    public void Init(OfferPanelEntry entry)
    {
        Entry = entry;
        // The old countdown must end before a new value is written, or its next tick would
        // overwrite a coins or booster text with a time.
        _timeSubscription?.Dispose();
        _timeSubscription = null;
        switch (entry.State)
        {
            case ValueState.Coins:
                Write("COINS", TextOf(entry));
                break;
            case ValueState.Persent:
                Write("EXTRA", TextOf(entry));
                break;
            case ValueState.Boosters:
                Write("BOOSTERS", TextOf(entry));
                break;
            default:
                var offer = OfferSystem.Instance?.ActiveOffer.Value;
                // The blank is written before subscribing, so a time delivered during Subscribe is
                // not wiped. With no active offer the value simply stays blank.
                Write("TIME LEFT", string.Empty);
                _timeSubscription = offer?.TimeLeft.Subscribe(_writeTime);
                break;
        }
    }

    /// <summary>Forgets the texts made so far (the strip is filled anew: other goods, maybe another culture).</summary>
    public void ClearTexts() => _texts.Clear();

    /// <summary>Makes the entry's text ahead of its turn, so showing it later builds no string.</summary>
    public void Prepare(OfferPanelEntry entry)
    {
        // Time cards are left out because their text follows the countdown and never enters the
        // cache.
        if (entry.State is ValueState.Coins or ValueState.Persent or ValueState.Boosters)
        {
            _ = TextOf(entry);
        }
    }

    protected override void OnDestroy() => _timeSubscription?.Dispose();

    private static string FormatValue(OfferPanelEntry entry)
    {
        var item = entry.Item;
        switch (entry.State)
        {
            case ValueState.Coins:
                return string.Format(CultureInfo.CurrentCulture, CoinsTemplate, ConvertUtil.ConvertN0(item.totalCount));
            case ValueState.Persent:
                return string.Format(CultureInfo.CurrentCulture, PercentTemplate, item.extraPercent);
            default:
                var text = new StringBuilder();
                // Joins the boosters with single spaces: 5 of multiplier 2 and 1 of multiplier 3
                // give "x2 +5 x3 +1". A null or empty list gives an empty text.
                if (item.boosterList is { } boosters)
                {
                    for (var i = 0; i < boosters.Count; i++)
                    {
                        text.Append(i == 0 ? string.Empty : " ").Append(CultureInfo.CurrentCulture, $"x{boosters[i].multiplier} +{boosters[i].count}");
                    }
                }

                return text.ToString();
        }
    }

    private string TextOf(OfferPanelEntry entry)
    {
        for (var i = 0; i < _texts.Count; i++)
        {
            var cached = _texts[i];
            // Both parts are needed, since one item has a different text for coins, percent and
            // boosters.
            if (ReferenceEquals(cached.Item, entry.Item) && cached.State == entry.State)
            {
                return cached.Text;
            }
        }

        // Reaching the limit drops the whole cache rather than the oldest entry. The 33rd text
        // empties the list and becomes its only entry, so the list never exceeds 32.
        if (_texts.Count >= MaxCachedTexts)
        {
            _texts.Clear();
        }

        var text = FormatValue(entry);
        _texts.Add((entry.Item, entry.State, text));
        return text;
    }

    /// <summary>
    /// Turns seconds into hours, minutes and seconds: 3725 gives 1, 62 % 60 = 2 and 5, shown as
    /// "01:02:05". Hours are not wrapped into days, so 90000 shows "25:00:00". Below 1 the field is
    /// blank.
    /// </summary>
    private void WriteTime(int timeLeft) =>
        ValueTextField?.SetText(timeLeft < 1 ? string.Empty : string.Format(CultureInfo.CurrentCulture, "{0:D2}:{1:D2}:{2:D2}", timeLeft / 3600, timeLeft / 60 % 60, timeLeft % 60));

    private void Write(string caption, string value)
    {
        CaptionTextField?.SetText(caption);
        ValueTextField?.SetText(value);
    }
}
