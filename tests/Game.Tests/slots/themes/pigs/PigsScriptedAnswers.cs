using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Pigs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Pigs;

/// <summary>The Pigs machine's real answers, except that the next paid window can be given; the machine's own rules still make the answer from it.</summary>
internal sealed class PigsScriptedAnswers : PigsThemeGame
{
    private volatile int[][]? _next;
    private int[][]? _current;

    /// <summary>The next paid spin draws this window (five reels of three icons, top row first), also when it draws again.</summary>
    public void DrawNext(int[][] window) => _next = window;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        _current = _next;
        _next = null;
        try
        {
            return base.PlaySpin(slot, session, betPerLine, random);
        }
        finally
        {
            _current = null;
        }
    }

    protected override int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        if (freeSpin || _current is not { } window)
        {
            return base.DrawWindow(slot, freeSpin, stops, random);
        }

        Array.Clear(stops);
        return [.. window.Select(reel => (int[])reel.Clone())];
    }
}
