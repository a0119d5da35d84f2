namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>One drop on the water: where it fell, in viewport coordinates, and how long ago.</summary>
public sealed class Droplet
{
    private Vector2 _position;

    // Long past any visible wave until the first drop.
    private float _time = 1000f;

    public Vector2 Position => _position;

    /// <summary>Seconds since the drop.</summary>
    public float Time => _time;

    public void Reset(Vector2 position)
    {
        _position = position;
        _time = 0f;
    }

    public void Update(float deltaTime) => _time += deltaTime;

    /// <summary>The drop as the ripple's parameters carry it: x scaled by the aspect, y, the time since, 0.</summary>
    public Vector4 MakeShaderParameter(float aspect) => new(_position.X * aspect, _position.Y, _time, 0f);
}
