using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>The endless road: its tiles slide down by the speed each frame and a tile gone below the screen comes back on top.</summary>
public sealed class RWBonusGameRoad : Component
{
    /// <summary>Canvas units the road slides a 60th of a second at speed 1.</summary>
    public const float UnitsPerStep = 14f;

    /// <summary>The road's tiles, each as tall as the screen.</summary>
    public List<RectTransform> RoadElements { get; } = [];

    /// <summary>The tiles' height.</summary>
    public float MinHeight { get; set; } = 720f;

    /// <summary>The road's speed; 0 stands still.</summary>
    public float Speed { get; set; } = 1f;

    protected override void Update()
    {
        var by = Speed * UnitsPerStep * Time.DeltaTime * 60f;
        foreach (var tile in RoadElements)
        {
            var y = tile.AnchoredPosition.Y - by;
            tile.AnchoredPosition = new Vector2(tile.AnchoredPosition.X, y < -MinHeight ? y + (2f * MinHeight) : y);
        }
    }
}
