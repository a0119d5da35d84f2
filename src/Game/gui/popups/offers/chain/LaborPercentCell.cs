using SlotClient.Engine.Core;
using SlotClient.Engine.UI;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>One step of the Labor chain: on while current, its particles only the first time, a later step tappable.</summary>
public sealed class LaborPercentCell : Component, IChainStepCell<LaborPercentCell>
{
    private readonly Action _click;
    private Action<LaborPercentCell>? _clickAction;

    public LaborPercentCell()
    {
        _click = ClickOnCell;
    }

    public GameObject? OnState { get; set; }

    public GameObject? OffState { get; set; }

    public GameObject? Particle { get; set; }

    public Button? Button { get; set; }

    public void Init(Action<LaborPercentCell> clickAction, bool isPassed, bool isActive, bool activateParticles)
    {
        _clickAction = clickAction;
        Button ??= GetComponent<Button>();
        OnState?.SetActive(isActive);
        OffState?.SetActive(!isActive);
        Particle?.SetActive(activateParticles);
        if (!isPassed && !isActive)
        {
            Button?.OnClick.AddListener(_click);
        }
    }

    public void ClickOnCell() => _clickAction?.Invoke(this);

    protected override void OnDestroy()
    {
        Button?.OnClick.RemoveListener(_click);
        base.OnDestroy();
    }
}
