namespace SlotClient.Game.Frame.Loading;

/// <summary>Marks a preloader scene; its picture is placed on the loading screen while the target loads.</summary>
public sealed class SlotEmptyScene : Singleton<SlotEmptyScene>
{
    /// <summary>The template of this preloader scene's picture.</summary>
    public Template? PreloaderObject { get; set; }
}
