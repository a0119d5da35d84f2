namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>One spot on a strip of sea floor where a chest comes to rest.</summary>
public sealed class Place : Component
{
    private PlaceState _state;
    private float _xCoordinate;
    private float _yCoordinate;
    private int _additionalLayer;

    public PlaceState State => _state;

    /// <summary>Where the chest lands across, in the sea's space.</summary>
    public float XCoordinate => _xCoordinate;

    /// <summary>The height the chest sinks to, in the sea's space.</summary>
    public float YCoordinate => _yCoordinate;

    /// <summary>Added to the ground's drawing order so chests further right draw in front.</summary>
    public int AdditionalLayer => _additionalLayer;

    public void Booking() => _state = PlaceState.Full;

    public bool IsEmpty() => _state == PlaceState.Empty;

    /// <summary>Reads the spot from where the scene put it; its ground item calls it once when it starts.</summary>
    public void Init()
    {
        _state = PlaceState.Empty;
        var local = Transform.LocalPosition;
        var item = Transform.Parent?.LocalPosition ?? System.Numerics.Vector3.Zero;
        _xCoordinate = local.X;
        _yCoordinate = item.Y + local.Y;
        _additionalLayer = (int)Math.Round(local.X / UnderwaterBonusSceneBuilder.PixelsPerUnit, MidpointRounding.AwayFromZero);
    }
}
