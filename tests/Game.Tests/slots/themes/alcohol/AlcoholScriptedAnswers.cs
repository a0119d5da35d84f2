using SlotClient.LocalServer.SlotGames.Alcohol;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Alcohol;

/// <summary>The Alcohol machine's real answers, except that the next paid spin can be told to land on a given window (the server nudges and settles it as its own).</summary>
internal sealed class AlcoholScriptedAnswers : AlcoholThemeGame
{
    private volatile int[][]? _next;

    /// <summary>The next paid spin lands on <paramref name="window"/> (five reels of three ids, top row first).</summary>
    public void LandNext(int[][] window) => _next = window;

    protected override int[][] LandedWindow(SlotDefinition slot, int[] stops, Random random)
    {
        if (_next is not { } window)
        {
            return base.LandedWindow(slot, stops, random);
        }

        _next = null;
        Array.Clear(stops);
        var copy = new int[window.Length][];
        for (var r = 0; r < window.Length; r++)
        {
            copy[r] = (int[])window[r].Clone();
        }

        return copy;
    }
}
