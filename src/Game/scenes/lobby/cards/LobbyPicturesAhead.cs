using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>
/// Paints the art of the slot pictures the strip will first show on the thread pool while the lobby scene is being
/// built, so the strip's first frame only hands those pictures their textures. Which pictures that are is estimated
/// from the slot list and the scroll offset the strip will restore; a miss only costs painting in the frame as before.
/// </summary>
internal static class LobbyPicturesAhead
{
    // The canvas's reference width, which the strip's view spans.
    private const float ViewWidth = 1280f;

    // Columns painted beyond each side of the estimate, for leading columns (banners, featured copies) it cannot know.
    private const int SpareColumns = 1;

    // The painting under way, if any; touched on the main thread only.
    private static Task? _pending;

    /// <summary>Starts painting the pictures of the slot columns the strip will show first.</summary>
    public static void Start()
    {
        var work = new List<Action>();
        var shown = FirstShown();
        for (var i = 0; i < shown.Count; i++)
        {
            PaintAhead(work, shown[i].SlotName, shown[i].Big);
        }

        // One worker paints them in turn: the in-view share is a tenth of a second of painting, well within the
        // scene's build, and painting on many threads at once burnt several cores in contention.
        if (work.Count > 0)
        {
            _pending = Task.Run(() =>
            {
                for (var i = 0; i < work.Count; i++)
                {
                    work[i]();
                }
            });
        }
    }

    /// <summary>
    /// The slots whose pictures the strip is expected to show first, each with whether it shows its big picture: from
    /// the lobby's slot list and the scroll offset the strip will restore, with a column to spare on each side.
    /// </summary>
    public static List<(string SlotName, bool Big)> FirstShown()
    {
        var shown = new List<(string SlotName, bool Big)>();
        var slots = ModelContainer.Instance?.Lobby.LobbySlotList;
        if (slots is null)
        {
            return shown;
        }

        // The main banner carousel leads the strip once the tutorials are done; the VIP banner always does.
        var leading = LobbyTutorialState.IsLobbyBonusesCompleted && LobbyTutorialState.IsChooseSlotCompleted ? 2 : 1;
        // The strip's local x is its left end's distance from the middle of the view.
        var viewLeft = LobbyContent.OffsetToRestore() is { } offset ? -(offset + (ViewWidth * 0.5f)) : 0f;
        var first = (int)MathF.Floor((viewLeft - LobbyContent.StripPadding) / LobbyIconTemplate.ColumnWidth) - leading - SpareColumns;
        var last = first + (int)MathF.Ceiling(ViewWidth / LobbyIconTemplate.ColumnWidth) + (2 * SpareColumns) + 1;

        // The same walk as the strip's: a "big" entry fills a column of its own, a "regular" one takes the next entry
        // beside it whatever its type, and the banner columns stand at their fixed places.
        var spot = 0;
        for (var idx = 0; idx < slots.Count && spot <= last; idx++)
        {
            spot += IsBannerSpot(spot) ? 1 : 0;
            var slot = slots[idx];
            if (slot.type == "big")
            {
                if (spot >= first && spot <= last)
                {
                    shown.Add((slot.slotName, true));
                }

                spot++;
            }
            else if (slot.type == "regular")
            {
                for (var j = 0; j < 2 && idx + j < slots.Count && spot >= first && spot <= last; j++)
                {
                    shown.Add((slots[idx + j].slotName, false));
                }

                idx++;
                spot++;
            }
        }

        return shown;
    }

    /// <summary>Waits for the paintings started ahead (normally done by now); the art they made is in the caches.</summary>
    public static void Collect()
    {
        if (_pending is { } pending)
        {
            ((IAsyncResult)pending).AsyncWaitHandle.WaitOne();
            _pending = null;
        }
    }

    private static bool IsBannerSpot(int spot)
    {
        for (var i = 0; i < LobbyContent.BannerSpots.Length; i++)
        {
            if (LobbyContent.BannerSpots[i].Index == spot)
            {
                return true;
            }
        }

        return false;
    }

    private static void PaintAhead(List<Action> work, string slotName, bool big)
    {
        var name = string.IsNullOrEmpty(slotName) ? LobbyLevelIconBase.UnreleasedSlot : slotName;
        var size = big ? LobbyIconTemplate.BigIconSize : LobbyIconTemplate.SmallIconSize;
        if (LobbyArt.PaintCardAhead(name, (int)size.X, (int)size.Y) is { } card)
        {
            work.Add(card);
        }

        var (rows, perRow) = LobbyIconUtil.MotifShape;
        var firstRow = big ? 0 : rows / 2;
        var lastRow = big ? rows - 1 : rows / 2;
        work.Add(() =>
        {
            try
            {
                for (var row = firstRow; row <= lastRow; row++)
                {
                    for (var cell = 0; cell < perRow; cell++)
                    {
                        PlaceholderArt.ReelIcon(name, LobbyIconUtil.MotifIconId(row, cell), LobbyIconUtil.MotifIconSize);
                    }
                }
            }
            catch (Exception)
            {
                // The frame paints what is missing, where a fault shows as it always did; the cards after this one
                // must still be painted, or their frame would wait for them forever.
            }
        });
    }
}
