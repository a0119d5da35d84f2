using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>
/// Grows the Wonderland machine on screens narrower than 16:9, up to 1.15 at 4:3, and lowers it by the height it
/// gains so its top keeps clear of the panel above.
/// </summary>
public sealed class AspectFitter : ScreenShapeFitter
{
    private const float DeltaHeight = 0.3f;

    protected override void Place(float scale) =>
        Transform.Position = new Vector3(0f, -((scale * DeltaHeight) - DeltaHeight), 0f);
}
