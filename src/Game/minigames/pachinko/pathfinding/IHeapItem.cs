namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>An item of <see cref="Heap{T}"/> that knows its own slot, so a changed rank moves it in place.</summary>
public interface IHeapItem<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
