namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>The badges of a Buffalo cell: x2 for the x2 buffalo wild, x3 for the x3 one, shown while it wins.</summary>
public sealed class BaffaloIconXs : Component
{
    /// <summary>The x2 buffalo wild's id.</summary>
    public const int bullX2IdConst = 20;

    /// <summary>The x3 buffalo wild's id.</summary>
    public const int bullX3IdConst = 21;

    /// <summary>The x2 badge.</summary>
    public GameObject? X2Obj { get; set; }

    /// <summary>The x3 badge.</summary>
    public GameObject? X3Obj { get; set; }

    /// <summary>Shows the badge of the id (nothing for other ids), or hides both.</summary>
    public void SetActive(bool active, int id)
    {
        if (!active)
        {
            X2Obj?.SetActive(false);
            X3Obj?.SetActive(false);
            return;
        }

        if (id == bullX3IdConst)
        {
            X3Obj?.SetActive(true);
        }
        else if (id == bullX2IdConst)
        {
            X2Obj?.SetActive(true);
        }
    }

    protected override void OnDestroy()
    {
        X2Obj = null;
        X3Obj = null;
    }
}
