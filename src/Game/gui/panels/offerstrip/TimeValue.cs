using R3;
using SlotClient.Game.Shop;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>The time left of the active coins offer, kept current while this view shows.</summary>
public sealed class TimeValue : AbstractShopPositionValue
{
    private readonly Action<int> _writeTime;
    private IDisposable? _timeSubscription;
    private Offer? _offer;

    public TimeValue() => _writeTime = WriteTime;

    public override void Init(ShopPosition position)
    {
        _timeSubscription?.Dispose();
        _timeSubscription = null;
        base.Init(position);

        // A hidden view follows no countdown (and looking the offer up makes a stand-in when there is none).
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        _offer = OfferSystem.Instance?.GetActiveCoinsOffer();
        if (_offer is { } offer and not EmptyOffer)
        {
            _timeSubscription = offer.TimeLeft.Subscribe(_writeTime);
        }
    }

    // The countdown changes every second, so nothing of it is kept.
    protected override string FormatValue(ShopPosition position) => string.Empty;

    protected override void OnDisable()
    {
        _timeSubscription?.Dispose();
        _timeSubscription = null;
    }

    protected override void OnDestroy() => _timeSubscription?.Dispose();

    private void WriteTime(int timeLeft) => ValueTextField?.SetText(timeLeft < 1 || _offer is null ? string.Empty : _offer.GetTimeLeft());
}
