using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// A chain offer whose steps are offers of their own, the step number the last digit of the offer's name: the steps
/// before the current one show passed, the current one lights once per device, and a tapped step shows the hint.
/// </summary>
public abstract class StepChainOffer<T, TCell> : MusicOfferPopup<T>
    where T : StepChainOffer<T, TCell>
    where TCell : Component, IChainStepCell<TCell>
{
    private readonly Action<TCell> _cellClick;

    protected StepChainOffer()
    {
        _cellClick = ClickOnPercentCell;
    }

    public List<TCell> PercentCells { get; } = [];

    public Transform? InfoHintTransform { get; set; }

    /// <summary>The current step, set at start.</summary>
    public int IndexActiveCell { get; private set; }

    /// <summary>The device key that remembers which step lit last.</summary>
    protected abstract string NextShowedPurchaseKey { get; }

    /// <summary>Whether the hint takes only the step's height and keeps its own column.</summary>
    protected abstract bool HintHeightOnly { get; }

    public void ClickOnPercentCell(TCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ChainSteps.ShowHint(InfoHintTransform, cell.Transform, HintHeightOnly);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        OfferSystem.Instance?.GetNewOffer();
    }

    /// <summary>Whether step <paramref name="index"/> shows as on while <paramref name="current"/> is the step to buy.</summary>
    protected abstract bool IsStepOn(int index, int current);

    protected override void Start()
    {
        base.Start();
        ChainSteps.HideUnfilledTabs(OfferTabs, ShownOffer);
        IndexActiveCell = OfferIndependence.StepOf(InputData);
        var k = IndexActiveCell;
        for (var i = 0; i < PercentCells.Count; i++)
        {
            PercentCells[i].Init(_cellClick, i < k, IsStepOn(i, k), ChainSteps.TakeHighlight(NextShowedPurchaseKey, i, k));
        }

        InfoHintTransform?.GameObject.SetActive(false);
    }
}
