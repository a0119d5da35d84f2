using SlotClient.Engine.Core;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// The Zorvik chain: each step an offer of its own, the step number the last digit of the offer's name; the steps
/// up to the current one show on, the current one lights with its sound once per device, a later step shows the hint.
/// </summary>
public sealed class OfferZorvik : MusicOfferPopup<OfferZorvik>
{
    public const string NextShowedPurchase = "NextShowedPurchaseZorvik";

    private readonly Action<ZorvikPercentCell> _cellClick;

    public OfferZorvik()
    {
        _cellClick = ClickOnPercentCell;
    }

    public List<ZorvikPercentCell> PercentCells { get; } = [];

    public Transform? InfoHintTransform { get; set; }

    /// <summary>The current step, set at start.</summary>
    public int IndexActiveCell { get; private set; }

    public void ClickOnPercentCell(ZorvikPercentCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ChainSteps.ShowHint(InfoHintTransform, cell.Transform, heightOnly: false);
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
            PercentCells[i].Init(_cellClick, i < k, i <= k, ChainSteps.TakeHighlight(NextShowedPurchase, i, k));
        }

        InfoHintTransform?.GameObject.SetActive(false);
    }
}
