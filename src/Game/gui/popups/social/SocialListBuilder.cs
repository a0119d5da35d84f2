namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>The scroll views of the social popups: a masked viewport scrolling a content that starts at its top.</summary>
public static class SocialListBuilder
{
    /// <summary>A vertical scroll view; its object is the root the recycled lists look their scroll view up on.</summary>
    public static GameObject ScrollView(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var view = UiBuilder.Placed(name, parent, new Vector2(0.5f, 1f), position, size);
        var hitArea = view.GameObject.AddComponent<Image>();
        hitArea.Color = Color.Clear;
        view.GameObject.AddComponent<RectMask2D>();

        // Stretched with its pivot on top: at rest its offset is 0, and the rows hang down from its top edge.
        var content = GameObject.CreateUi("Content", view).RectTransform!;
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;

        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = view;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.MovementType = ScrollMovementType.Clamped;
        return view.GameObject;
    }

    /// <summary>A row's root: hung from the content's top centre, so the lists place it by its anchored position.</summary>
    public static RectTransform Row(string name, Transform? parent, Vector2 size)
    {
        var row = UiBuilder.Placed(name, parent, new Vector2(0.5f, 1f), Vector2.Zero, size);
        row.Pivot = new Vector2(0.5f, 1f);
        return row;
    }

    /// <summary>A grid cell's root: hung from the content's top left, as the grid lists place columns from the left edge.</summary>
    public static RectTransform GridCell(string name, Transform? parent, Vector2 size)
    {
        var cell = UiBuilder.Placed(name, parent, new Vector2(0f, 1f), Vector2.Zero, size);
        cell.Pivot = new Vector2(0f, 1f);
        return cell;
    }
}
