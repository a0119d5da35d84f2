using SlotClient.Game.Gui.Popups.Flow;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>What every lobby-side scene starts with: the popup layer, the download popup, the camera and one canvas.</summary>
public static class LobbySceneScaffold
{
    /// <summary>Makes the shared parts and returns the scene's canvas.</summary>
    public static RectTransform Build(string canvasName, Color background)
    {
        var resources = EngineRuntime.Current.Resources;
        if (!resources.HasTemplate(PopupsManager.Path + nameof(DownloadRequiredPopup)))
        {
            DownloadRequiredPopupTemplate.Register(resources);
        }

        if (PopupsCanvas.Instance is null)
        {
            Engine.Resources.Resources.Instantiate(PopupLayerTemplate.TemplatePath);
        }

        MainCamera.Create(background);

        var canvasObject = GameObject.CreateUi(canvasName);
        canvasObject.AddComponent<Canvas>();
        return canvasObject.RectTransform!;
    }

    /// <summary>The same, with the lobby's backdrop stretched over the canvas, tinted when a tint is given.</summary>
    public static RectTransform BuildWithBackdrop(string canvasName, Color background, Color? tint = null)
    {
        var canvas = Build(canvasName, background);
        var backdrop = UiBuilder.Stretched("Background", canvas).GameObject.AddComponent<Image>();
        backdrop.Sprite = LobbyArt.Backdrop(800, 360);
        if (tint is { } color)
        {
            backdrop.Color = color;
        }

        backdrop.RaycastTarget = false;
        return canvas;
    }
}
