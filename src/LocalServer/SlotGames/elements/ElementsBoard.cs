namespace SlotClient.LocalServer.SlotGames.Elements;

/// <summary>One free spin's board after its element's wilds.</summary>
/// <param name="Paid">The window that is paid, wilds as 0.</param>
/// <param name="Shown">Fire only: the board as it landed, before the burning; null for the other elements.</param>
/// <param name="Held">The wilds that carry over to the next free spin.</param>
internal sealed record ElementsBoard(int[][] Paid, int[][]? Shown, List<IconPosition> Held);
