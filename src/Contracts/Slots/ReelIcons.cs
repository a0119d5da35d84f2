using SlotClient.Contracts.User;

namespace SlotClient.Contracts.Slots;

/// <summary>Icon ids every machine shares; the ordinary symbols are 1 to 9, 1 the richest; <see cref="ReelSymbols"/> gives each its picture.</summary>
public static class ReelIcons
{
    /// <summary>Reels of a regular machine.</summary>
    public const int Reels = 5;

    /// <summary>Rows a reel shows.</summary>
    public const int Rows = 3;

    public const int Wild = 0;
    public const int FirstSymbol = 1;
    public const int LastSymbol = 9;
    public const int Bonus = 11;
    public const int Scatter = 12;

    /// <summary>The jackpot icon: never on a strip; the client shows it as a filler while a jackpot is offered.</summary>
    public const int Jackpot = 77;

    /// <summary>Highest icon id a strip may hold; arrays indexed by icon id have this length plus one.</summary>
    public const int MaxIcon = Scatter;

    /// <summary>Bonus and scatter icons pay anywhere in the window and never take part in a line.</summary>
    public static bool IsSpecial(int icon) => icon is Bonus or Scatter;
}
