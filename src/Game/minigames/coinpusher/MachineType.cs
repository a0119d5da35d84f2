namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>The coin pusher's machines; the number goes into the request paths.</summary>
public enum MachineType
{
    Free = 0,
    Minimum = 1,
    Medium = 2,
    Maximum = 3,
    NotSetYet = 4,
}
