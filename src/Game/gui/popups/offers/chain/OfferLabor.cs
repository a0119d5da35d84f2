using SlotClient.Engine.Core;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// The Labor chain: each step an offer of its own, the step number the last digit of the offer's name; the current
/// step's particles play once per device, and a later step's hint keeps its column and takes the step's height.
/// </summary>
public sealed class OfferLabor : MusicOfferPopup<OfferLabor>
{
    public const string NextShowedPurchase = "NextShowedPurchaseLabor";

    private readonly Action<LaborPercentCell> _cellClick;

    public OfferLabor()
    {
        _cellClick = ClickOnPercentCell;
    }

    public List<LaborPercentCell> PercentCells { get; } = [];

    public Transform? InfoHintTransform { get; set; }

    /// <summary>The current step, set at start.</summary>
    public int IndexActiveCell { get; private set; }

    public void ClickOnPercentCell(LaborPercentCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ChainSteps.ShowHint(InfoHintTransform, cell.Transform, heightOnly: true);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        OfferSystem.Instance?.GetNewOffer();
    }

    protected override void Start()
    {
        base.Start();
        ChainSteps.HideUnfilledTabs(OfferTabs, ShownOffer);
        IndexActiveCell = OfferIndependence.StepOf(InputData);
        var k = IndexActiveCell;
        for (var i = 0; i < PercentCells.Count; i++)
        {
            PercentCells[i].Init(_cellClick, i < k, i == k, ChainSteps.TakeHighlight(NextShowedPurchase, i, k));
        }

        InfoHintTransform?.GameObject.SetActive(false);
    }
}
