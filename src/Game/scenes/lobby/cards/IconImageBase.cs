namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>The picture of a slot icon: the parts the icon moves into its own background and foreground layers.</summary>
public abstract class IconImageBase : Component
{
    public List<Transform> ForegroundObjects { get; } = [];

    public List<Transform> BackgroundObjects { get; } = [];

    public abstract void ShowSmall();

    /// <summary>Tints one image; a missing one is skipped.</summary>
    public static void SetColor(Image? image, Color color)
    {
        if (IsAlive(image))
        {
            image!.Color = color;
        }
    }
}
