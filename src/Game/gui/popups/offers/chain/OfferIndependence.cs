using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// The Independence chain: each step is an offer of its own, the step number the last digit of the offer's name. The
/// cells mark the passed steps and the current one, whose highlight plays once per device; a later step shows a hint.
/// After a step is bought the server moves the chain on, so the offers are asked for again.
/// </summary>
public sealed class OfferIndependence : OfferPopup<OfferIndependence>
{
    public const string NextShowedParticleNumberAlias = "ShowedParticleNumber";

    private readonly Action<PercentCell> _cellClick;

    public OfferIndependence()
    {
        _cellClick = ClickOnPercentCell;
    }

    /// <summary>The cells in step order.</summary>
    public List<PercentCell> PercentCells { get; } = [];

    public Transform? InfoHintTransform { get; set; }

    /// <summary>The current step, set at start.</summary>
    public int IndexActiveCell { get; private set; }

    /// <summary>The step a chain offer's name carries in its last character; 0 when that is no digit.</summary>
    public static int StepOf(object? name) =>
        name is string { Length: > 0 } text && char.IsAsciiDigit(text[^1]) ? text[^1] - '0' : 0;

    public void ClickOnPercentCell(PercentCell cell)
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
        IndexActiveCell = StepOf(InputData);
        var k = IndexActiveCell;
        for (var i = 0; i < PercentCells.Count; i++)
        {
            PercentCells[i].Init(_cellClick, i < k, i == k, ChainSteps.TakeHighlight(NextShowedParticleNumberAlias, i, k));
        }

        InfoHintTransform?.GameObject.SetActive(false);
    }
}
