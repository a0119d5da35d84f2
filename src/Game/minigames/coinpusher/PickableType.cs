namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>The kinds of object on the coin table.</summary>
public enum PickableType
{
    Empty = 0,
    Valuable = 1,
    Grand = 2,
    Hourglass = 3,
    Booster = 4,
}
