using System.Globalization;
using System.Text;
using R3;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels;

/// <summary>One of the offer strip's two alternating cards: coins, extra percent, boosters or the time left.</summary>
public sealed class SwitchObject : Component
{
    public const string CoinsTemplate = "{0}";
    public const string PercentTemplate = "{0}%";

    private readonly Action<int> _writeTime;
    private IDisposable? _timeSubscription;

    public SwitchObject() => _writeTime = WriteTime;

    public Text? ValueTextField { get; set; }

    public Text? CaptionTextField { get; set; }

    /// <summary>The entry shown.</summary>
    public OfferPanelEntry? Entry { get; private set; }

    public void Init(OfferPanelEntry entry)
    {
        Entry = entry;
        _timeSubscription?.Dispose();
        _timeSubscription = null;
        var item = entry.Item;
        switch (entry.State)
        {
            case ValueState.Coins:
                Write("COINS", string.Format(CultureInfo.CurrentCulture, CoinsTemplate, ConvertUtil.ConvertN0(item.totalCount)));
                break;
            case ValueState.Persent:
                Write("EXTRA", string.Format(CultureInfo.CurrentCulture, PercentTemplate, item.extraPercent));
                break;
            case ValueState.Boosters:
                var text = new StringBuilder();
                if (item.boosterList is { } boosters)
                {
                    for (var i = 0; i < boosters.Count; i++)
                    {
                        text.Append(i == 0 ? string.Empty : " ").Append(CultureInfo.CurrentCulture, $"x{boosters[i].multiplier} +{boosters[i].count}");
                    }
                }

                Write("BOOSTERS", text.ToString());
                break;
            default:
                var offer = OfferSystem.Instance?.ActiveOffer.Value;
                Write("TIME LEFT", string.Empty);
                _timeSubscription = offer?.TimeLeft.Subscribe(_writeTime);
                break;
        }
    }

    protected override void OnDestroy() => _timeSubscription?.Dispose();

    private void WriteTime(int timeLeft) =>
        ValueTextField?.SetText(timeLeft < 1 ? string.Empty : string.Format(CultureInfo.CurrentCulture, "{0:D2}:{1:D2}:{2:D2}", timeLeft / 3600, timeLeft / 60 % 60, timeLeft % 60));

    private void Write(string caption, string value)
    {
        CaptionTextField?.SetText(caption);
        ValueTextField?.SetText(value);
    }
}
