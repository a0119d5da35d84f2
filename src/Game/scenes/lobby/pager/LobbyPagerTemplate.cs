/*
 * Builds the desktop lobby's paging controls in code and hands them to an LobbyPCController. Build
 * puts the controller on one stretched root, then calls Side once per edge and stores the panel,
 * buttons and number it gives back. The controller does the rest: its Start attaches the click
 * listeners, and its ShowPage decides which panel shows and what number it carries.
 */
namespace SlotClient.Game.Scenes.Lobby.Pager;

/// <summary>The desktop pager's look: an arrow panel at each side of the strip, each with its jump button and the neighbouring page's number.</summary>
public static class LobbyPagerTemplate
{
    /// <summary>Icon columns on one page of the pager.</summary>
    public const int ColumnsOnPage = 4;

    private static readonly Color ArrowColor = new(0.3f, 0.2f, 0.5f);

    public static LobbyPCController Build(Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = UiBuilder.Stretched("DesktopPager", canvas);
        var pager = root.GameObject.AddComponent<LobbyPCController>();
        // Must be above zero, or the controller counts no pages. With 4, nine paged objects give
        // (9 + 3) / 4 = 3 pages.
        pager.ElementsOnPagesCount = ColumnsOnPage;
        pager.LeftArrowPanel = Side(root, "LeftArrowPanel", new Vector2(0f, 0.5f), 40f, "<", "|<", out var previous, out var toStart, out var left);
        pager.RightArrowPanel = Side(root, "RightArrowPanel", new Vector2(1f, 0.5f), -40f, ">", ">|", out var next, out var toEnd, out var right);
        pager.Previous = previous;
        pager.ToStart = toStart;
        pager.Next = next;
        pager.ToEnd = toEnd;
        pager.LeftPageNumber = left;
        pager.RightPageNumber = right;
        return pager;
    }

    private static GameObject Side(RectTransform root, string name, Vector2 anchor, float x, string step, string jump, out Engine.UI.Button stepButton, out Engine.UI.Button jumpButton, out Engine.UI.Text number)
    {
        var panel = UiBuilder.Placed(name, root, anchor, new Vector2(x, 0f), new Vector2(60f, 170f));
        stepButton = UiBuilder.PlainButton("StepButton", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(56f, 56f), ArrowColor, step, 30f);
        jumpButton = UiBuilder.PlainButton("JumpButton", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -24f), new Vector2(56f, 40f), ArrowColor, jump, 22f);
        // Blank until ShowPage writes it, counting from one: at page index 2 the left side reads 2
        // and the right side 4.
        number = UiBuilder.PlacedLabel("PageNumber", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(56f, 30f), string.Empty, 22f, UiBuilder.LabelColor);
        // Hidden until ShowPage has compared the page with the page count.
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
