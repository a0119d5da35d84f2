namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// The Zorvik chain: the steps up to the current one show on, the current one lights with its sound once per device, a
/// later step shows the hint.
/// </summary>
public sealed class OfferZorvik : StepChainOffer<OfferZorvik, ZorvikPercentCell>
{
    public const string NextShowedPurchase = "NextShowedPurchaseZorvik";

    protected override string NextShowedPurchaseKey => NextShowedPurchase;

    protected override bool HintHeightOnly => false;

    protected override bool IsStepOn(int index, int current) => index <= current;
}
