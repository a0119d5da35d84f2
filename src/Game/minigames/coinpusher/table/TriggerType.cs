namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>What a trigger volume reports: nothing, a collider entering, staying, leaving, or the start of a new cycle.</summary>
public enum TriggerType
{
    None = 0,
    Enter = 1,
    Stay = 2,
    Exit = 3,
    NewCycle = 4,
}
