using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Elements.Cells;

/// <summary>
/// The four pairs of progress cells beside the Elements reels (earth, water, fire, wind). Each cascade step adds its
/// exploded lines to the round cells and lights one more block of the main element's column; the element that has
/// gathered most is the main one and its backdrop shows. Nothing happens on a full cell: free spins come only from
/// the server, whose balance the cells take when the series starts.
/// </summary>
public sealed class ElementsRespinCellsController : Component
{
    /// <summary>Weight of a line of a cell's expensive icon.</summary>
    public const float ExpensiveCoef = 1.5f;

    private const float LandingFlashSeconds = 1.5f;

    private readonly float[] _elementsBalanceValues = new float[4];
    private readonly Action _flashOff;

    public ElementsRespinCellsController() => _flashOff = FlashOff;

    /// <summary>The flash over the round cells while an explosion's trails land.</summary>
    public GameObject? LandingFlash { get; set; }

    /// <summary>The round cells, earth, water, fire, wind.</summary>
    public List<ElementsCircleRespinCell> CircleRespinCells { get; } = [];

    /// <summary>The block columns, earth, water, fire, wind.</summary>
    public List<ElementsVerticalRespinCell> VerticalRespinCells { get; } = [];

    /// <summary>The backdrops.</summary>
    public ElementsBackgroundsController? Backgrounds { get; set; }

    /// <summary>The element whose column and backdrop are shown.</summary>
    public ElementsState MainElement { get; private set; }

    /// <summary>Cascade steps counted in this spin.</summary>
    public int CurrentCountFillBlocks { get; private set; }

    /// <summary>Adds one exploded line to the cells of its icon and picks the main element (the earlier one on a tie).</summary>
    public void PlayWinLine(Payline payline)
    {
        ArgumentNullException.ThrowIfNull(payline);
        var max = 0f;
        for (var i = 0; i < CircleRespinCells.Count; i++)
        {
            var cell = CircleRespinCells[i];
            if (cell.CheapId == payline.icon)
            {
                cell.Value += payline.multiplier;
            }
            else if (cell.ExpensiveId == payline.icon)
            {
                cell.Value += payline.multiplier * ExpensiveCoef;
            }

            if (cell.Value > max)
            {
                max = cell.Value;
                MainElement = cell.State;
            }
        }

        for (var i = 0; i < CircleRespinCells.Count; i++)
        {
            CircleRespinCells[i].FillCell(max);
        }
    }

    /// <summary>Counts a cascade step: the main element's column shows one more block, the others fade theirs.</summary>
    public void FillBlock()
    {
        CurrentCountFillBlocks++;
        if (CurrentCountFillBlocks > 1)
        {
            Backgrounds?.ChangeBackground(MainElement);
        }

        for (var i = 0; i < VerticalRespinCells.Count; i++)
        {
            VerticalRespinCells[i].ActivateBlock(CurrentCountFillBlocks, VerticalRespinCells[i].State == MainElement);
        }
    }

    /// <summary>Empties every cell; the main element becomes the server's free-spins element (Normal outside free spins).</summary>
    public void Reload(bool init)
    {
        CurrentCountFillBlocks = 0;
        for (var i = 0; i < VerticalRespinCells.Count; i++)
        {
            VerticalRespinCells[i].TurnOffAllBlocks(init);
        }

        for (var i = 0; i < CircleRespinCells.Count; i++)
        {
            CircleRespinCells[i].ResetCell(init);
        }

        MainElement = ElementsStateHelper.GetElementsState();
        Backgrounds?.ChangeBackground(MainElement);
    }

    /// <summary>Back to the plain game's backdrop.</summary>
    public void ResetBackground() => Backgrounds?.ChangeBackground(ElementsState.Normal);

    /// <summary>The start of free spins: the round cells show the server's balance, the element's column fills.</summary>
    public void UpdateProgressBars()
    {
        UpdateCircleProgressBar();
        var element = ElementsStateHelper.GetElementsState();
        for (var i = 0; i < VerticalRespinCells.Count; i++)
        {
            var cell = VerticalRespinCells[i];
            if (cell.State == element)
            {
                cell.ActivateAllBlocks();
            }
            else
            {
                cell.TurnOffAllBlocks(true);
            }
        }

        Backgrounds?.ChangeBackground(element);
    }

    /// <summary>Whether the free-spins element's column is full; true at once without an element.</summary>
    public bool AllBlocksAreFilled()
    {
        var element = ElementsStateHelper.GetElementsState();
        for (var i = 0; i < VerticalRespinCells.Count; i++)
        {
            if (VerticalRespinCells[i].State == element)
            {
                return VerticalRespinCells[i].AllBlocksAreFilled();
            }
        }

        return true;
    }

    /// <summary>Whether every block of every column is empty.</summary>
    public bool AllBlocksAreUnFilled()
    {
        for (var i = 0; i < VerticalRespinCells.Count; i++)
        {
            if (!VerticalRespinCells[i].AllBlocksAreUnFilled())
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Lights the landing flash for 1.5 s.</summary>
    public void FlashLanding()
    {
        if (LandingFlash is null)
        {
            return;
        }

        LandingFlash.SetActive(true);
        Tween.DelayedCall(LandingFlashSeconds, _flashOff).SetLink(this);
    }

    private void FlashOff() => LandingFlash?.SetActive(false);

    private void UpdateCircleProgressBar()
    {
        if (ModelContainer.Instance?.Slot.Mechanics?.elementsBalance is not { } balance)
        {
            return;
        }

        _elementsBalanceValues[0] = balance.terra;
        _elementsBalanceValues[1] = balance.water;
        _elementsBalanceValues[2] = balance.fire;
        _elementsBalanceValues[3] = balance.wind;
        var max = 0f;
        for (var i = 0; i < _elementsBalanceValues.Length; i++)
        {
            max = MathF.Max(max, _elementsBalanceValues[i]);
        }

        for (var i = 0; i < CircleRespinCells.Count && i < _elementsBalanceValues.Length; i++)
        {
            CircleRespinCells[i].UpdateCell(max > 0f ? _elementsBalanceValues[i] / max : 0f);
        }
    }
}
