using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// Wind wilds: they drop onto the reels at the first wind free spin and fly each spin to one of their eight
/// neighbours, paired with the answer's wind cells. The pairing tries a bounded number of orders and keeps the best
/// one; wilds are created or removed so that there are as many as wind cells.
/// </summary>
public sealed partial class ElementsSlot
{
    private const int MaxWindOrderings = 64;
    private const float WindDropHeight = 15f;
    private const float WindMoveClipDelay = 0.45f;

    private void WindMechanic()
    {
        var newPositions = GetNewWildPos();
        for (var i = 0; i < newPositions.Count; i++)
        {
            WriteCell(newPositions[i].ReelId, newPositions[i].IconId, 5 + GameRandom.Range(0, 4));
        }

        if (WindIcons.Count > 0)
        {
            MatchWindWildCount(newPositions.Count);
            OrderForNeighbours(newPositions);
            for (var i = 0; i < newPositions.Count; i++)
            {
                MoveWindWild(WindIcons[i], newPositions[i]);
            }

            ElementsSounds.Play(ElementsClip.IconWildWindShot);
            Tween.DelayedCall(WindMoveClipDelay, static () => ElementsSounds.Play(ElementsClip.IconWildWindMove)).SetLink(this);
        }
        else
        {
            for (var i = 0; i < newPositions.Count; i++)
            {
                WindIcons.Add(DropWindWild(newPositions[i]));
            }
        }

        if (!_freeSpinsIsOver)
        {
            GameEventsSystem.AddEvent(new ActionEvent(SwapAllWindWilds));
        }

        HighlightCurrentStep();
        if (_freeSpinsIsOver)
        {
            GameEventsSystem.AddEvent(new ActionEvent(DestroyWindWilds));
        }
    }

    /// <summary>Whether each wild i would move to a neighbouring cell positions[i] (not staying put).</summary>
    public static bool WildMoveIsCorrect(List<ElementsWindWildAnim> wilds, List<IconPosition> positions) => CorrectMoves(wilds, positions) == positions.Count;

    /// <summary>The answer's wind cells, reel by reel from the left, top to bottom.</summary>
    private List<IconPosition> GetNewWildPos()
    {
        var reels = Model.SpinSteps.GetCurrentSpin().Reels;
        var cells = new List<IconPosition>();
        for (var r = 0; r < reels.Count; r++)
        {
            for (var k = 0; k < reels[r].Count; k++)
            {
                if (reels[r][k] == WindWildIds)
                {
                    cells.Add(new IconPosition(r, k));
                }
            }
        }

        return cells;
    }

    private static int CorrectMoves(List<ElementsWindWildAnim> wilds, List<IconPosition> positions)
    {
        var correct = 0;
        for (var i = 0; i < positions.Count && i < wilds.Count; i++)
        {
            var dr = Math.Abs(wilds[i].Position.ReelId - positions[i].ReelId);
            var dk = Math.Abs(wilds[i].Position.IconId - positions[i].IconId);
            correct += dr <= 1 && dk <= 1 && (dr != 0 || dk != 0) ? 1 : 0;
        }

        return correct;
    }

    // Shuffles the pairing until every wild moves to a neighbour, or keeps the best pairing seen.
    private void OrderForNeighbours(List<IconPosition> positions)
    {
        if (WildMoveIsCorrect(WindIcons, positions))
        {
            return;
        }

        var best = new List<IconPosition>(positions);
        var bestScore = CorrectMoves(WindIcons, positions);
        for (var attempt = 0; attempt < MaxWindOrderings && bestScore < positions.Count; attempt++)
        {
            for (var i = positions.Count - 1; i > 0; i--)
            {
                var j = GameRandom.Range(0, i + 1);
                (positions[i], positions[j]) = (positions[j], positions[i]);
            }

            var score = CorrectMoves(WindIcons, positions);
            if (score > bestScore)
            {
                bestScore = score;
                best.Clear();
                best.AddRange(positions);
            }
        }

        positions.Clear();
        positions.AddRange(best);
    }

    // As many wilds as wind cells: extra wilds leave, missing ones drop in from above like the first ones.
    private void MatchWindWildCount(int count)
    {
        while (WindIcons.Count > count)
        {
            Destroy(WindIcons[^1].GameObject);
            WindIcons.RemoveAt(WindIcons.Count - 1);
        }

        while (WindIcons.Count < count)
        {
            var wild = SpawnOverReels("ElementsWindWildAnim", WindWildIds, new Vector3(0f, WindDropHeight, 0f)).GameObject.AddComponent<ElementsWindWildAnim>();
            wild.Position = new IconPosition(-1, -1);
            WindIcons.Add(wild);
        }
    }

    private ElementsWindWildAnim DropWindWild(IconPosition cell)
    {
        var top = CachedPosition(cell.ReelId, 0);
        var picture = SpawnOverReels("ElementsWindWildAnim", WindWildIds, new Vector3(top.X, WindDropHeight, top.Z));
        var wild = picture.GameObject.AddComponent<ElementsWindWildAnim>();
        wild.Picture = picture;
        wild.Position = cell;
        wild.Fly(cell, CachedPosition(cell.ReelId, cell.IconId));
        return wild;
    }

    private void MoveWindWild(ElementsWindWildAnim wild, IconPosition target) =>
        wild.Fly(target, CachedPosition(target.ReelId, target.IconId));

    // After a flight the reel's cell shows the wild and the wild keeps the cell's own id, until the next spin starts.
    private void SwapAllWindWilds()
    {
        for (var i = 0; i < WindIcons.Count; i++)
        {
            SwapWindWild(WindIcons[i]);
        }
    }

    private void SwapWindWild(ElementsWindWildAnim wild)
    {
        if (_freeSpinsIsOver || CellAt(wild.Position.ReelId, wild.Position.IconId) is not { } cell)
        {
            return;
        }

        var own = wild.HeldIconId;
        if (own < 0)
        {
            wild.HeldIconId = cell.IconId;
            cell.SetIcon(WindWildIds);
        }
        else
        {
            wild.HeldIconId = -1;
            cell.SetIcon(own);
        }
    }

    private void DestroyWindWilds()
    {
        for (var i = 0; i < WindIcons.Count; i++)
        {
            Destroy(WindIcons[i].GameObject);
        }

        WindIcons.Clear();
    }
}
