namespace SlotClient.LocalServer.MiniGames;

/// <summary>One coin-pusher game the server has issued: its machine, how it is paid for, the target and the boosters it may give.</summary>
internal sealed record CoinDoserGame(int Machine, bool Paid, long Coins, int[] Boosters);
