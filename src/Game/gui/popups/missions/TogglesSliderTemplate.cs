/*
 * Assembles the widgets that TogglesSlider drives: a dark track, a fill image growing from the
 * left, and one disc per stop with its own animator. Build hands them over through the slider's
 * properties and leaves the discs inactive, so nothing shows as done until TogglesSlider.Init has
 * read the mission pack. ToggleAnimator makes the two-state controller that FillSlider later
 * triggers.
 */
namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>Builds the bar of completed missions: a track that fills and a toggle at each mission's stop.</summary>
public static class TogglesSliderTemplate
{
    private static readonly Color Green = new(0.3f, 0.7f, 0.4f);
    private static readonly Color Track = new(0.1f, 0.06f, 0.2f);
    /// <summary>
    /// Toggle positions as fractions of the bar's width, the same numbers as
    /// TogglesSlider.SliderValues; change both together so that the fill stops at a toggle.
    /// </summary>
    private static readonly float[] Stops = [0.23f, 0.615f, 1f];

    /// <summary>The bar, its toggles hidden until the missions they stand for are done.</summary>
    public static TogglesSlider Build(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float toggleSize, string placeName)
    {
        var root = UiBuilder.Placed("RewardSlider", parent, anchor, position, size);
        var slider = root.GameObject.AddComponent<TogglesSlider>();
        slider.PlaceName = placeName;
        root.GameObject.AddComponent<Image>().Color = Track;
        slider.SliderImage = UiBuilder.AddLeftFill(UiBuilder.Stretched("Fill", root).GameObject, ShapeSprites.Pill(256, (int)size.Y, new Art.ArtColor(1f, 0.78f, 0.25f)));
        slider.ToggleShowSound = PlaceholderSound.Clip("MissionToggle");
        for (var i = 0; i < Stops.Length; i++)
        {
            // The anchor's x is the stop itself, so toggles keep their place at any bar width: on
            // a 400-wide bar they sit at 92, 246 and 400.
            var toggle = UiBuilder.Placed("Toggle" + i, root, new Vector2(Stops[i], 0.5f), Vector2.Zero, new Vector2(toggleSize, toggleSize));
            var image = toggle.GameObject.AddComponent<Image>();
            image.Sprite = ShapeSprites.Disc(64);
            image.Color = Green;
            image.RaycastTarget = false;
            // Added in stop order, because TogglesSlider takes the list index as the mission
            // index.
            slider.ToggleAnimators.Add(ToggleAnimator(toggle.GameObject));
            toggle.GameObject.SetActive(false);
        }

        return slider;
    }

    /// <summary>A toggle pops in when told "Active"; with its animator switched off it simply stays as built.</summary>
    public static Animator ToggleAnimator(GameObject toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        // Holds alpha at 0, so an enabled animator keeps the disc invisible until its trigger
        // arrives.
        var hidden = new AnimationClip("Hidden", 0.1f).SetColorCurves<Image>(string.Empty, nameof(Image.Color), ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Constant(0f));
        // Alpha rises in a straight line from 0 to 1 over 0.3 s, so it is 0.5 at 0.15 s; the other
        // channels stay at 1.
        var shown = new AnimationClip("Shown", 0.3f).SetColorCurves<Image>(string.Empty, nameof(Image.Color), ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Linear((0f, 0f), (0.3f, 1f)));
        var animator = toggle.AddComponent<Animator>();
        // Uses the trigger constant that FillSlider sets; there is no transition back, so a shown
        // toggle stays shown.
        animator.Controller = new AnimatorControllerBuilder("MissionToggle")
            .Trigger(TogglesSlider.ActiveTrigger)
            .State("Hidden", hidden)
            .State("Shown", shown)
            .Transition("Hidden", "Shown").If(TogglesSlider.ActiveTrigger)
            .Build();
        return animator;
    }
}
