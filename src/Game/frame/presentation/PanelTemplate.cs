namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Builds the placeholder of each shared panel template under "Panels/" + name: a labelled panel where the real
/// one sits (the top and bottom panels along their edges, the rest as boxes). The panels' own components come
/// with their screens.
/// </summary>
public static class PanelTemplate
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        var names = Enum.GetValues<ResourceName>();
        for (var i = 0; i < names.Length; i++)
        {
            var name = names[i];
            registry.RegisterTemplate(ResourcesStorage.PanelsFolder + name, parent => Build(name, parent));
        }
    }

    public static GameObject Build(ResourceName name, Transform? parent)
    {
        RectTransform root;
        switch (name)
        {
            case ResourceName.TopPanel:
                root = GameObject.CreateUi(name.ToString(), parent).RectTransform!;
                root.AnchorMin = new Vector2(0f, 1f);
                root.AnchorMax = new Vector2(1f, 1f);
                root.Pivot = new Vector2(0.5f, 1f);
                root.SizeDelta = new Vector2(0f, 96f);
                break;
            case ResourceName.BottomPanel:
                root = GameObject.CreateUi(name.ToString(), parent).RectTransform!;
                root.AnchorMin = Vector2.Zero;
                root.AnchorMax = new Vector2(1f, 0f);
                root.Pivot = new Vector2(0.5f, 0f);
                root.SizeDelta = new Vector2(0f, 120f);
                break;
            default:
                root = UiBuilder.Placed(name.ToString(), parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360f, 160f));
                break;
        }

        UiBuilder.Panel(root, PlaceholderArt.ColorFor(name.ToString()) * new Color(0.55f, 0.55f, 0.55f)).RaycastTarget = false;
        UiBuilder.Label("Name", root, name.ToString(), 28f, UiBuilder.LabelColor);
        return root.GameObject;
    }
}
