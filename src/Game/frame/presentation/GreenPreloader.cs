namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// The busy overlay shown while the game waits for a request, a download or a purchase. Never stacked: a second
/// show while one is up does nothing, and one hide ends it.
/// </summary>
public sealed class GreenPreloader : AppearingObject<GreenPreloader>
{
    /// <summary>Built-in template of the overlay.</summary>
    public const string TemplatePath = "GreenPreloader";

    /// <summary>Hides the overlay; for callers that pass the hiding as a completion callback.</summary>
    public static readonly Action DoHide = HideGreenPreloader;

    /// <summary>Shows the overlay over the dark backdrop unless one is shown or there is no popup layer.</summary>
    public static void ShowGreenPreloader()
    {
        var canvas = PopupsCanvas.Instance;
        if (canvas is null || Instance is not null)
        {
            return;
        }

        var template = Resources.LoadTemplate(TemplatePath);
        if (template is null)
        {
            return;
        }

        GreenCircleBlackCanvas.Enable();
        var root = template.Instantiate();
        var preloader = root.GetComponent<GreenPreloader>();
        if (preloader is null)
        {
            Log.Error($"[GreenPreloader] Template {TemplatePath} carries no GreenPreloader");
            DestroyImmediate(root);
            GreenCircleBlackCanvas.Disable();
            return;
        }

        if (canvas.GreenCircleCanvas is not null)
        {
            root.Transform.SetParent(canvas.GreenCircleCanvas.Transform, worldPositionStays: true);
        }

        root.Transform.LocalPosition = Vector3.Zero;
        root.Transform.LocalRotation = Quaternion.Identity;
        root.Transform.LocalScale = Vector3.One;
        preloader.IsActive = true;
    }

    /// <summary>Hides the overlay when one is shown.</summary>
    public static void HideGreenPreloader() => Instance?.HideObject();

    /// <summary>Goes at once: no animation, sound, tracking or dim handling; the backdrop goes off.</summary>
    public override void HideObject()
    {
        if (!IsAlive(GameObject))
        {
            Log.Error("[GreenPreloader] Error while hiding preloader");
            return;
        }

        OnHide();
        IsActive = false;
        Destroy(GameObject);
        GreenCircleBlackCanvas.Disable();
        ClearInstance();
    }

    protected override void PlayShowSound()
    {
    }
}
