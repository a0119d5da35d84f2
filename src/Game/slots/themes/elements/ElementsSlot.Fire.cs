/*
 * Plays a free spin whose element is fire, called from SpecialMechanic once the current board's
 * wilds have been rewritten to FireWildIds. FireMechanic compares that board with the next step's
 * to collect fire wilds as parents and newly wild cells as children, then repeats SelectOneParent
 * and FillParents until CheckCorrectChildsCount accepts the result. TopUp gives parents with room
 * left further cells, and the finished list goes into LastBurn, queued ahead of the highlight. The
 * helpers share the parent list and edit it in place.
 */
using SlotClient.Engine.Randomness;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// Fire wilds: the answer's first board lands with its fire wilds, the second one shows which cells burned. Each
/// burned cell is given to one fire wild around it, at most two per fire wild; the redraw is bounded, and past the
/// bound the last draw is kept with every fire wild cut to two cells.
/// </summary>
public sealed partial class ElementsSlot
{
    private const int MaxChildsPerParent = 2;
    private const int MaxParentDraws = 32;

    private void FireMechanic()
    {
        var steps = Model.SpinSteps;
        // Must be read before NextSpin, which changes what GetCurrentSpin returns.
        var first = steps.GetCurrentSpin().Reels;
        if (steps.IsLastStep())
        {
            // With no second board nothing can burn, so the event gets an empty parent list and
            // LastBurn still belongs to this spin.
            LastBurn = new ElementsBurnWildEvent([], CellAt, null, Transform);
            GameEventsSystem.AddEvent(LastBurn);
            HighlightCurrentStep();
            return;
        }

        // From here the second step is current, so the closing HighlightCurrentStep uses its
        // paylines and payout.
        steps.NextSpin();
        var second = steps.GetCurrentSpin().Reels;
        var parents = new List<ElementsFireParent>();
        var childs = new List<(IconPosition Child, List<IconPosition> Candidates)>();
        for (var a = 0; a < first.Count; a++)
        {
            for (var i = 0; i < first[a].Count; i++)
            {
                // The two boards mark wilds differently: ShowWildsAs rewrote only the step current
                // at that time, so the second board still holds WILD_ICON.
                if (first[a][i] == FireWildIds)
                {
                    parents.Add(new ElementsFireParent(new IconPosition(a, i)));
                }
                else if (a < second.Count && i < second[a].Count && second[a][i] == IconIds.WILD_ICON)
                {
                    // Candidates come from the first board, where the fire wilds stand; the list
                    // is empty when none touches this cell.
                    childs.Add((new IconPosition(a, i), Neighbours(first, a, i, FireWildIds)));
                }
            }
        }

        var draws = 0;
        do
        {
            CleanChildsInParents(parents);
            // The body runs at most 32 times. One fire wild that is the sole candidate of three
            // cells gets all three on every draw, so the bound is what ends the loop.
            FillParents(parents, SelectOneParent(childs));
        }
        while (!CheckCorrectChildsCount(parents) && ++draws < MaxParentDraws);

        for (var p = 0; p < parents.Count; p++)
        {
            // True only when the last draw was still over the limit; with three children,
            // RemoveRange(2, 1) drops the third.
            if (parents[p].Children.Count > MaxChildsPerParent)
            {
                parents[p].Children.RemoveRange(MaxChildsPerParent, parents[p].Children.Count - MaxChildsPerParent);
            }
        }

        // Runs after the cut, because it only adds and relies on no parent holding more than two.
        TopUp(parents, second);
        LastBurn = new ElementsBurnWildEvent(parents, CellAt, WildSprites is not null && WildSprites.TryGetValue(FireWildIds, out var flame) ? flame : null, Transform);
        GameEventsSystem.AddEvent(LastBurn);
        ShowFiveInARow();
        HighlightCurrentStep();
    }

    /// <summary>Whether no fire wild burns more than two cells.</summary>
    public static bool CheckCorrectChildsCount(List<ElementsFireParent> parents)
    {
        ArgumentNullException.ThrowIfNull(parents);
        for (var i = 0; i < parents.Count; i++)
        {
            if (parents[i].Children.Count > MaxChildsPerParent)
            {
                return false;
            }
        }

        return true;
    }

    private static void CleanChildsInParents(List<ElementsFireParent> parents)
    {
        for (var i = 0; i < parents.Count; i++)
        {
            // Without this, children of a rejected draw would pile up under the next one.
            parents[i].Children.Clear();
        }
    }

    private static List<(IconPosition Child, IconPosition Parent)> SelectOneParent(List<(IconPosition Child, List<IconPosition> Candidates)> childs)
    {
        var assignment = new List<(IconPosition, IconPosition)>(childs.Count);
        for (var i = 0; i < childs.Count; i++)
        {
            var candidates = childs[i].Candidates;
            // A cell with no fire wild around it gets no parent and is left out of the assignment.
            if (candidates.Count > 0)
            {
                assignment.Add((childs[i].Child, candidates[GameRandom.Range(0, candidates.Count)]));
            }
        }

        return assignment;
    }

    private static void FillParents(List<ElementsFireParent> parents, List<(IconPosition Child, IconPosition Parent)> assignment)
    {
        for (var i = 0; i < assignment.Count; i++)
        {
            for (var p = 0; p < parents.Count; p++)
            {
                if (parents[p].Position == assignment[i].Parent)
                {
                    parents[p].Children.Add(assignment[i].Child);
                    break;
                }
            }
        }
    }

    // A fire wild that burns fewer than two cells also burns wilds of the second board around it.
    private void TopUp(List<ElementsFireParent> parents, List<List<int>> second)
    {
        for (var p = parents.Count - 1; p >= 0; p--)
        {
            var parent = parents[p];
            var (reel, row) = (parent.Position.ReelId, parent.Position.IconId);
            // Clamped to the board, so a wild at reel 0, row 0 scans reels 0 to 1 and rows 0 to 1.
            // Both loops recheck the count and stop at the second child.
            for (var x = Math.Max(reel - 1, 0); x <= Math.Min(reel + 1, ReelCount - 1) && parent.Children.Count < MaxChildsPerParent; x++)
            {
                for (var y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, IconCount - 1) && parent.Children.Count < MaxChildsPerParent; y++)
                {
                    var cell = new IconPosition(x, y);
                    // Comparing with Children[0] is enough, since the loop runs only while there
                    // is at most one child. Other parents' lists are not consulted, so two fire
                    // wilds may hold the same cell.
                    if (x < second.Count && y < second[x].Count && second[x][y] == IconIds.WILD_ICON && cell != parent.Position
                        && (parent.Children.Count == 0 || parent.Children[0] != cell))
                    {
                        parent.Children.Add(cell);
                    }
                }
            }
        }
    }

    private List<IconPosition> Neighbours(List<List<int>> board, int reel, int row, int id)
    {
        var cells = new List<IconPosition>();
        for (var x = Math.Max(reel - 1, 0); x <= Math.Min(reel + 1, ReelCount - 1); x++)
        {
            for (var y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, IconCount - 1); y++)
            {
                // The centre cell is tested too; the caller passes only centres that do not hold
                // the id, so it never lists itself.
                if (x < board.Count && y < board[x].Count && board[x][y] == id)
                {
                    cells.Add(new IconPosition(x, y));
                }
            }
        }

        return cells;
    }
}
