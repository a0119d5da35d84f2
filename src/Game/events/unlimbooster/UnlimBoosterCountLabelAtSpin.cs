namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The mark at the spin: shown while the event's booster is chosen.</summary>
public sealed class UnlimBoosterCountLabelAtSpin : UnlimBoosterCountLabel
{
    public GameObject? EnabledLabel { get; set; }

    public override void OnBoosterMultiplierUpdated(int multiplier) => EnabledLabel?.SetActive(multiplier == Theme.Multiplier);
}
