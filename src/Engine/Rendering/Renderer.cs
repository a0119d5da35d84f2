namespace SlotClient.Engine.Rendering;

/// <summary>A component that draws into the world for every camera whose culling mask holds its object's layer.</summary>
public abstract class Renderer : Component
{
    private string _sortingLayerName = "Default";

    /// <summary>Rank of the sorting layer (see <see cref="SortingLayers"/>).</summary>
    public int SortingLayer { get; set; }

    /// <summary>Name of the sorting layer.</summary>
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            SortingLayer = SortingLayers.GetOrAdd(value);
        }
    }

    /// <summary>Order within the sorting layer; higher draws later (on top).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Adds this renderer's commands for one camera.</summary>
    protected internal abstract void Collect(DrawList list, Camera camera);
}
