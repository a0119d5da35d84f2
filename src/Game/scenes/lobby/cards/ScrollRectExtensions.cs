namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>Scrolls the lobby strip so that a slot icon stands in the middle of the view.</summary>
public static class ScrollRectExtensions
{
    /// <summary>Centres the first level icon under the target (the target itself included); nothing when there is none.</summary>
    public static void MoveToTarget(this ScrollRect scroll, GameObject target)
    {
        var icon = target.GetComponentInChildren<LobbyLevelIconBase>(includeInactive: true);
        if (icon is not null)
        {
            scroll.MoveToTarget(icon);
        }
    }

    public static void MoveToTarget(this ScrollRect scroll, LobbyLevelIconBase icon)
    {
        var viewport = (scroll.Viewport ?? scroll.GameObject.RectTransform)?.Rect.Width ?? 0f;
        var content = scroll.Content?.Rect.Width ?? 0f;
        var x = icon.Parent?.LocalPosition.X ?? 0f;
        var range = content - viewport;
        if (range <= 0f)
        {
            scroll.HorizontalNormalizedPosition = 0f;
            return;
        }

        scroll.HorizontalNormalizedPosition = Math.Clamp((x + icon.GetOffset - (viewport / 2f)) / range, 0f, 1f);
    }
}
