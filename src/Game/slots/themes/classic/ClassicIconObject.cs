using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>
/// The tap spot of one cell of the reel window: a press on it goes to the cell that stands there, unless the quit
/// confirmation is open. The cell decides whether the press counts.
/// </summary>
public sealed class ClassicIconObject : Component, IPointerDownHandler
{
    /// <summary>The reel the spot is on.</summary>
    public ReelStripe? Reel { get; set; }

    /// <summary>The cell index (in the reel's list) of the spot.</summary>
    public int CellNumber { get; set; }

    /// <summary>The cell standing on the spot now; reels recycle their cells, so it is looked up at each press.</summary>
    public ClassicIcon? Icon
    {
        get
        {
            var icons = Reel?.Icons;
            if (icons is null)
            {
                return null;
            }

            for (var i = 0; i < icons.Count; i++)
            {
                if (icons[i].Number == CellNumber && !icons[i].IsShadow)
                {
                    return icons[i] as ClassicIcon;
                }
            }

            return null;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (PopupsManager.IsExitGamePopupOpen)
        {
            return;
        }

        Icon?.IconClick();
    }
}
