namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>
/// Keeps a caption of the stage's world at one place and size on screen whatever the camera does: the camera zooms
/// and pans the world, and a caption riding with it slid under the keys' count and out at the top edge.
/// </summary>
public sealed class ScreenPinned : Component
{
    /// <summary>The world the camera moves.</summary>
    public RectTransform? World { get; set; }

    /// <summary>Where the caption stands, from the middle of the screen.</summary>
    public Vector2 ScreenPosition { get; set; }

    // At once when its step comes up too, so not even the step's first frame shows it riding with the world.
    protected override void OnEnable() => Pin();

    protected override void LateUpdate() => Pin();

    private void Pin()
    {
        if (World is not { } world || GameObject.RectTransform is not { } own)
        {
            return;
        }

        var zoom = world.LocalScale.X;
        if (zoom <= 0f)
        {
            return;
        }

        own.LocalScale = new Vector3(1f / zoom, 1f / zoom, 1f);
        own.AnchoredPosition = (ScreenPosition - world.AnchoredPosition) / zoom;
    }
}
