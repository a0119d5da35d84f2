namespace SlotClient.Game.Net.Models;

public sealed partial class SpinSteps
{
    /// <summary>One step of a spin: the reels it shows, its pay lines and its win.</summary>
    public sealed class SpinStep
    {
        /// <summary>Position in the answer, 0 first.</summary>
        public int Index { get; set; }

        /// <summary>One list per reel from the left, each with the icon ids of its rows from the top.</summary>
        public List<List<int>> Reels { get; set; } = [];

        public long Payout { get; set; }

        public List<Payline> Paylines { get; set; } = [];

        /// <summary>The step has pay lines and one of them wins with five icons.</summary>
        public bool CheckFiveInRow()
        {
            for (var i = 0; i < Paylines.Count; i++)
            {
                if (Paylines[i].iconsCount == 5)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>Every cell of the reel holds the icon (true for a reel without cells or beyond the reels).</summary>
        public bool IsSameIcons(int reelId, int iconId)
        {
            if (reelId < 0 || reelId >= Reels.Count)
            {
                return true;
            }

            var reel = Reels[reelId];
            for (var i = 0; i < reel.Count; i++)
            {
                if (reel[i] != iconId)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
