using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Social;

/// <summary>Long-lived home of the rewarded videos; it hears every closed offer popup.</summary>
public sealed class RewardedVideoHelper : Component
{
    private readonly Action _offerClosedHandler;

    public RewardedVideoHelper()
    {
        _offerClosedHandler = OnOfferClosed;
    }

    /// <summary>How many offer popups were closed since the helper started.</summary>
    public int OffersClosed { get; private set; }

    protected override void Start() => GameActions.OfferClosed += _offerClosedHandler;

    protected override void OnDestroy() => GameActions.OfferClosed -= _offerClosedHandler;

    private void OnOfferClosed() => OffersClosed++;
}
