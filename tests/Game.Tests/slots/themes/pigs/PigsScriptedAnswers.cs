using SlotClient.LocalServer.SlotGames.Pigs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Pigs;

/// <summary>The Pigs machine's real answers, except that the next paid window can be given; the machine's own rules still make the answer from it.</summary>
internal sealed class PigsScriptedAnswers : PigsThemeGame
{
    private volatile int[][]? _next;

    /// <summary>The next paid spin draws this window (five reels of three icons, top row first).</summary>
    public void DrawNext(int[][] window) => _next = window;

    protected override int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        var next = _next;
        if (freeSpin || next is null)
        {
            return base.DrawWindow(slot, freeSpin, stops, random);
        }

        _next = null;
        Array.Clear(stops);
        return [.. next.Select(reel => (int[])reel.Clone())];
    }
}
