namespace SlotClient.Game.Frame.Presentation;

/// <summary>A camera preset of the slot's dynamic camera for screens from a minimum aspect on; ordered by that aspect.</summary>
public sealed class CameraAspectState : IComparable
{
    /// <summary>The animator trigger of the preset.</summary>
    public string StateName { get; set; } = string.Empty;

    public float MinAspect { get; set; }

    public float OrthoSize { get; set; }

    public Vector3 CameraPosition { get; set; }

    public int CompareTo(object? obj)
    {
        if (obj is not CameraAspectState other)
        {
            Log.Error("[CameraAspectState] Can't cast object obj to possibly unrelated type CameraAspectState");
            return -1;
        }

        if (other.MinAspect > MinAspect)
        {
            return -1;
        }

        return other.MinAspect < MinAspect ? 1 : 0;
    }
}
