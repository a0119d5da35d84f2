namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The first variant of the huge coins offer: it shows a plain header in place of the countdown.</summary>
public sealed class OfferHugeA : OfferPopup<OfferHugeA>
{
    /// <summary>Shown exactly while the countdown is hidden.</summary>
    public GameObject? WithoutTimerRoot { get; set; }

    public override void SetActiveTimer(bool isActive)
    {
        base.SetActiveTimer(isActive);
        WithoutTimerRoot?.SetActive(!isActive);
    }
}
