using Resources = SlotClient.Engine.Resources.Resources;

namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>What every bonus scene stands on: the camera, a canvas with a gradient backdrop, and the popup layers for its finish popup.</summary>
public static class StageSceneFrame
{
    private static readonly Color Night = new(0.06f, 0.03f, 0.12f);

    /// <summary>Builds the frame and returns the canvas to put the scene's objects on.</summary>
    public static RectTransform Create(string canvasName, Color backdropTop)
    {
        MainCamera.CreateScaled(Night);

        var canvas = UiBuilder.Stretched(canvasName, null);
        canvas.GameObject.AddComponent<Canvas>();
        var backdrop = canvas.GameObject.AddComponent<Image>();
        backdrop.Sprite = GeneratedArt.VerticalGradient(backdropTop, Night);
        backdrop.RaycastTarget = false;
        if (PopupsCanvas.Instance is null)
        {
            Resources.Instantiate(PopupLayerTemplate.TemplatePath);
        }

        return canvas;
    }

    /// <summary>A stage object's picture of <paramref name="kind"/>, placed at an anchor and painted at its size; it takes no taps.</summary>
    public static Image PlacedPicture(RectTransform parent, string name, string kind, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.Placed(name, parent, anchor, position, size).GameObject.AddComponent<Image>();
        image.Sprite = StageObjectArt.Get(kind, (int)size.X, (int)size.Y);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture filling its parent, passing taps through to it: one look of a pickable object, shown or not.</summary>
    public static Image Picture(RectTransform parent, string name, Sprite sprite, bool shown)
    {
        var rect = UiBuilder.Stretched(name, parent);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        rect.GameObject.SetActive(shown);
        return image;
    }

    /// <summary>
    /// The banner across the top of a stage: a shaded panel named "Header" with its outlined title centred in it.
    /// Returns the title, which some stages change as the game goes on.
    /// </summary>
    public static Text TitlePanel(RectTransform parent, float top, Vector2 size, Color shade, string titleName, Vector2 titleSize, string title, float fontSize, Color color)
    {
        var header = UiBuilder.Placed("Header", parent, new Vector2(0.5f, 1f), new Vector2(0f, top), size);
        UiBuilder.Panel(header, shade);
        var label = UiBuilder.PlacedLabel(titleName, header, new Vector2(0.5f, 0.5f), Vector2.Zero, titleSize, title, fontSize, color);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        return label;
    }

    /// <summary>
    /// A pickable object's value: an empty outlined label that lets taps through to the object and stays hidden until
    /// the pick reveals it.
    /// </summary>
    public static Text ValueLabel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = UiBuilder.PlacedLabel(name, parent, anchor, position, size, string.Empty, fontSize, color);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        label.GameObject.SetActive(false);
        return label;
    }
}
