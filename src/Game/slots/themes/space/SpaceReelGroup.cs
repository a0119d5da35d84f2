using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>
/// The Space machine's fifteen one-cell reels. Within a column the bottom cell stops first, and each column stops a
/// second after the one before it; no intrigue stretches them.
/// </summary>
public sealed class SpaceReelGroup : IntrigueReelGroup
{
    /// <summary>Spin durations in milliseconds, in reel id order (column by column, top row first).</summary>
    public static readonly IReadOnlyList<float> Durations =
        [2500f, 1500f, 500f, 3500f, 2500f, 1500f, 4500f, 3500f, 2500f, 5500f, 4500f, 3500f, 6500f, 5500f, 4500f];

    public override List<float> GetDurations() => [.. Durations];

    public override bool IntrigueIsAvailable() => false;

    /// <summary>What the visible cells show, one list per column with its rows from the top.</summary>
    public override List<List<int>> ShownColumns()
    {
        var shown = new List<List<int>>(OneCellReelWindows.Columns);
        for (var column = 0; column < OneCellReelWindows.Columns; column++)
        {
            var rows = new List<int>(OneCellReelWindows.Rows);
            for (var row = 0; row < OneCellReelWindows.Rows; row++)
            {
                var id = OneCellReelWindows.ReelId(column, row);
                rows.Add(id < ReelStripes.Count && ReelStripes[id] is SpaceReelStripe reel ? reel.GetCentralIcon()?.IconId ?? 0 : 0);
            }

            shown.Add(rows);
        }

        return shown;
    }
}
