using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>The dark backdrop behind the busy overlay.</summary>
public sealed class GreenCircleBlackCanvas : Singleton<GreenCircleBlackCanvas>
{
    /// <summary>The object switched on and off.</summary>
    public GameObject? BackgroundObject { get; set; }

    public static void Enable()
    {
        var background = Instance?.BackgroundObject;
        if (IsAlive(background))
        {
            background!.SetActive(true);
        }
    }

    public static void Disable()
    {
        var background = Instance?.BackgroundObject;
        if (IsAlive(background))
        {
            background!.SetActive(false);
        }
    }
}
