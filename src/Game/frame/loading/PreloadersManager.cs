namespace SlotClient.Game.Frame.Loading;

/// <summary>Places the preloader scene's own picture on the loading screen, behind the bar.</summary>
public static class PreloadersManager
{
    public const string SliderUpParameter = "SliderUp";

    private static GameObject? _preloaderImage;

    /// <summary>The picture on the loading screen now, if any.</summary>
    public static GameObject? ActivePreloader => EngineObject.IsAlive(_preloaderImage) ? _preloaderImage : null;

    /// <summary>
    /// Copies the current preloader scene's picture under the spawn root at the given size; without a picture the
    /// bar moves up to the middle of the screen.
    /// </summary>
    public static void ShowPreloader(string slotName, Animator? sliderPositionAnim, Transform? spawnRoot, Vector2 size)
    {
        var template = SlotEmptyScene.Instance?.PreloaderObject;
        if (EngineObject.IsAlive(sliderPositionAnim) && sliderPositionAnim!.HasParameter(SliderUpParameter))
        {
            sliderPositionAnim.SetBool(SliderUpParameter, template is null);
        }

        if (template is null || spawnRoot is null)
        {
            return;
        }

        var image = template.Instantiate(spawnRoot);
        _preloaderImage = image;
        image.Transform.LocalPosition = Vector3.Zero;
        image.Transform.LocalRotation = Quaternion.Identity;
        image.Transform.LocalScale = Vector3.One;
        if (image.RectTransform is { } rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = size;
        }

        image.Transform.SetAsFirstSibling();
    }

    public static void HideActivePreloader()
    {
        if (EngineObject.IsAlive(_preloaderImage))
        {
            EngineObject.Destroy(_preloaderImage!);
        }

        _preloaderImage = null;
    }
}
