namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// The Labor chain: the current step's particles play once per device, and a later step's hint keeps its column and
/// takes the step's height.
/// </summary>
public sealed class OfferLabor : StepChainOffer<OfferLabor, LaborPercentCell>
{
    public const string NextShowedPurchase = "NextShowedPurchaseLabor";

    protected override string NextShowedPurchaseKey => NextShowedPurchase;

    protected override bool HintHeightOnly => true;

    protected override bool IsStepOn(int index, int current) => index == current;
}
