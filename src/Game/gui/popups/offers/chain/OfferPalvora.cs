using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// The Palvora chain: its cells show the percents and sales of the running live-ops theme, the current step's coins
/// stand out and its cell lights when the popup's animation reaches it. It remembers nothing between showings.
/// </summary>
public sealed class OfferPalvora : MusicOfferPopup<OfferPalvora>
{
    private readonly Action<PalvoraPercentCell> _cellClick;

    public OfferPalvora()
    {
        _cellClick = ClickOnPercentCell;
    }

    public List<PalvoraPercentCell> PercentCells { get; } = [];

    /// <summary>One per step; only the current step's shows.</summary>
    public List<GameObject> CoinsStates { get; } = [];

    public Transform? InfoHintTransform { get; set; }

    /// <summary>The current step, set at start.</summary>
    public int ActiveCell { get; private set; }

    protected override OfferSoundVariant SoundVariant => OfferSoundVariant.MusicAfterSilence;

    public void ClickOnPercentCell(PalvoraPercentCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ChainSteps.ShowHint(InfoHintTransform, cell.Transform, heightOnly: true);
    }

    /// <summary>Lights the current step's cell; the template's animation calls it.</summary>
    public void ShowCurrentCell()
    {
        if (ActiveCell < PercentCells.Count)
        {
            PercentCells[ActiveCell].Show();
            PlayFlash();
        }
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
        ActiveCell = OfferIndependence.StepOf(InputData);
        var themes = ModelContainer.Instance?.Theme.ThemeList;
        var options = themes is { Count: > 0 } ? themes[0].Options : null;

        // A cell the theme has no option for cannot show a step; it stays hidden rather than show made-up numbers.
        for (var i = 0; i < PercentCells.Count; i++)
        {
            var filled = options is not null && i < options.Count;
            PercentCells[i].GameObject.SetActive(filled);
            if (filled)
            {
                PercentCells[i].Init(_cellClick, options![i].Percent, options[i].Sale);
            }
        }

        for (var i = 0; i < CoinsStates.Count; i++)
        {
            CoinsStates[i].SetActive(i == ActiveCell);
        }

        InfoHintTransform?.GameObject.SetActive(false);
    }
}
