using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>The Pigs drawer: it puts the wild caption on the cells whose pig turned wild.</summary>
public sealed class PigsGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>The caption on the cell of pay-line row <paramref name="icon"/> (1 top to 3 bottom) of reel <paramref name="reel"/>.</summary>
    public void SetIconWildText(int reel, int icon)
    {
        if (ReelGroup is null || reel < 0 || reel >= ReelGroup.ReelStripes.Count)
        {
            return;
        }

        var stripe = ReelGroup.ReelStripes[reel];
        var index = ConvertIconId(icon, stripe);
        if (index >= 0 && index < stripe.Icons.Count && stripe.Icons[index] is PigsIcon pig)
        {
            pig.SetWildText();
        }
    }

    /// <summary>The picture transform of the cell of visible row <paramref name="row"/> (0 top) on a reel, or null.</summary>
    public Transform? CellPicture(int reel, int row)
    {
        if (ReelGroup is null || reel < 0 || reel >= ReelGroup.ReelStripes.Count)
        {
            return null;
        }

        var stripe = ReelGroup.ReelStripes[reel];
        var index = ConvertIconId(row + 1, stripe);
        return index >= 0 && index < stripe.Icons.Count ? stripe.Icons[index].GetIconTransform() : null;
    }
}
