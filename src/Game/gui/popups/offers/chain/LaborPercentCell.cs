namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>One step of the Labor chain: on while current, its particles only the first time, a later step tappable.</summary>
public sealed class LaborPercentCell : ChainStepCell<LaborPercentCell>, IChainStepCell<LaborPercentCell>
{
    public GameObject? Particle { get; set; }

    public void Init(Action<LaborPercentCell> clickAction, bool isPassed, bool isActive, bool activateParticles)
    {
        Bind(clickAction, tappable: !isPassed && !isActive);
        SetState(isActive);
        Particle?.SetActive(activateParticles);
    }
}
