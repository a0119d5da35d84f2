namespace SlotClient.Game.State.Verifiers;

/// <summary>
/// The rate-us request for experienced players: only while its schedule allows and the once-per-version showing has
/// not happened; no out-of-coins chain holds it.
/// </summary>
public sealed class RateUsShowVerifier(int countToShowOffer) : ShowVerifier<OfferShowVerifier>(countToShowOffer, MinLevel)
{
    /// <summary>The lowest level that is asked.</summary>
    public const int MinLevel = 25;

    protected override bool CanShow() => RateUsHelper.CanShow && !RateUsHelper.AlreadyShown;

    protected override void Open() => RateUsHelper.ShowSpecialRateUsPopup();
}
