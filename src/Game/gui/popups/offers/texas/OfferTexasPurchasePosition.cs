namespace SlotClient.Game.Gui.Popups.Offers.Texas;

/// <summary>One pack of the Texas offer; a bought one shows sold and sells no more.</summary>
public sealed class OfferTexasPurchasePosition : Component
{
    private static readonly int DeactivateHash = Animator.StringToHash("Deactivate");
    private static readonly int SkipHash = Animator.StringToHash("Skip");

    public Animator? PositionAnimator { get; set; }

    /// <summary>Shown over a sold pack.</summary>
    public GameObject? SoldMark { get; set; }

    /// <summary>Hidden once the pack is sold.</summary>
    public GameObject? BuyButton { get; set; }

    public bool IsSold { get; private set; }

    public void Deactivate(bool skipAnim)
    {
        IsSold = true;
        SoldMark?.SetActive(true);
        BuyButton?.SetActive(false);
        PositionAnimator?.SetTrigger(DeactivateHash);
        if (skipAnim)
        {
            PositionAnimator?.SetBool(SkipHash, true);
        }
    }
}
