namespace SlotClient.Game.Frame.Presentation;

/// <summary>The main camera of a scene laid out for 16:9: it keeps its visible width on narrower and wider windows.</summary>
public static class MainCamera
{
    /// <summary>The aspect the scenes are laid out for.</summary>
    public const float DesignAspect = 16f / 9f;

    /// <summary>Half the visible height at <see cref="DesignAspect"/>, in world units.</summary>
    public const float DesignSize = 3.6f;

    /// <summary>Makes the scene's "Main Camera" with its controller and returns the camera.</summary>
    public static Camera Create(Color background)
    {
        var camera = CreateCamera(background);
        var controller = camera.GameObject.AddComponent<MainCameraController>();
        controller.TargetAspect = DesignAspect;
        controller.TargetOrtographicSize = DesignSize;
        return camera;
    }

    /// <summary>
    /// The same for a scene sized once when it starts and again when the window is resized (the bonus stages): it keeps
    /// the design half-width, and on a narrow window the height that half-width needs at 4:3.
    /// </summary>
    public static Camera CreateScaled(Color background)
    {
        var camera = CreateCamera(background);
        var scaler = camera.GameObject.AddComponent<CameraScaler>();
        scaler.Width = DesignSize * DesignAspect;
        scaler.NormalSize = scaler.Width * 3f / 4f;
        return camera;
    }

    private static Camera CreateCamera(Color background)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = DesignSize;
        camera.BackgroundColor = background;
        return camera;
    }
}
