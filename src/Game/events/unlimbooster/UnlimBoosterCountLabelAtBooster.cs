namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The mark at the event's booster: enabled while that booster is chosen, disabled while another one is.</summary>
public sealed class UnlimBoosterCountLabelAtBooster : UnlimBoosterCountLabel
{
    public GameObject? EnabledLabel { get; set; }

    public GameObject? DisabledLabel { get; set; }

    public override void OnBoosterMultiplierUpdated(int multiplier)
    {
        var chosen = multiplier == Theme.Multiplier;
        EnabledLabel?.SetActive(chosen);
        DisabledLabel?.SetActive(!chosen);
    }
}
