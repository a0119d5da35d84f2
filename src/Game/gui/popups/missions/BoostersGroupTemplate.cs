/*
 * Builds booster icon groups in three layouts: one shared spot, an inline icon with its count, and
 * rows of icons. Each builder adds one icon per entry of UserModel.BoosterValues, in that order,
 * because SetActiveBooster pairs icons and values by index. The group is returned with its icons
 * and its root hidden; RewardsGroup.SetValues, for one, picks the icons and then shows the root.
 */
using SlotClient.Engine.Text;
using SlotClient.Engine.UI.Layout;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>Builds the booster icons that reward rows show: a round "xN" badge per booster value.</summary>
public static class BoostersGroupTemplate
{
    private static readonly Color BadgeColor = new(0.95f, 0.45f, 0.15f);

    /// <summary>One spot for the icons, with a count under them when asked for.</summary>
    public static BoostersGroup Build(Transform parent, Vector2 anchor, Vector2 position, float icon, bool withCount)
    {
        // With a count the box is half an icon taller: at icon 40 it is 60 high, the icon moves up
        // 10 to fill the top 40, and the 16 high count sits at the bottom.
        var rect = UiBuilder.Placed(nameof(BoostersGroup), parent, anchor, position, new Vector2(icon, withCount ? icon * 1.5f : icon));
        var group = rect.GameObject.AddComponent<BoostersGroup>();
        var values = UserModel.BoosterValues;
        for (var i = 0; i < values.Count; i++)
        {
            // Every icon takes the same position, so the spot reads well only while one booster is
            // shown.
            group.BoosterList.Add(Icon(rect, values[i], icon, new Vector2(0f, withCount ? icon * 0.25f : 0f)));
        }

        if (withCount)
        {
            group.BoosterCountText = UiBuilder.PlacedLabel("Count", rect, new Vector2(0.5f, 0f), new Vector2(0f, icon * 0.2f), new Vector2(icon * 1.6f, icon * 0.4f), string.Empty, icon * 0.4f, Color.White);
        }

        group.Init();
        rect.GameObject.SetActive(false);
        return group;
    }

    /// <summary>The icons with their count to their right, for a reward row.</summary>
    public static BoostersGroup BuildInline(Transform parent, float icon)
    {
        // The width of 2.6 icons is one icon plus a count 1.6 icons wide. Measured from the
        // centre, the icon spans -1.3 to -0.3 and the count -0.3 to 1.3, so they meet without
        // overlapping.
        var rect = UiBuilder.Placed(nameof(BoostersGroup), parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(icon * 2.6f, icon));
        var group = rect.GameObject.AddComponent<BoostersGroup>();
        var values = UserModel.BoosterValues;
        for (var i = 0; i < values.Count; i++)
        {
            group.BoosterList.Add(Icon(rect, values[i], icon, new Vector2(-icon * 0.8f, 0f)));
        }

        group.BoosterCountText = UiBuilder.PlacedLabel("Count", rect, new Vector2(0.5f, 0.5f), new Vector2(icon * 0.5f, 0f), new Vector2(icon * 1.6f, icon), string.Empty, icon * 0.7f, Color.White);
        group.Init();
        rect.GameObject.SetActive(false);
        return group;
    }

    /// <summary>Rows of icons, a given number to a row, stacked from the top.</summary>
    public static MultiContainerBoostersGroup BuildRows(Transform parent, Vector2 anchor, Vector2 position, float icon, int perRow, int rows)
    {
        const float spacing = 6f;
        // There is one gap fewer than icons: 4 icons of 40 give 160 + 18 = 178.
        var width = (perRow * icon) + ((perRow - 1) * spacing);
        var rect = UiBuilder.Placed(nameof(MultiContainerBoostersGroup), parent, anchor, position, new Vector2(width, (rows * icon) + ((rows - 1) * spacing)));
        var group = rect.GameObject.AddComponent<MultiContainerBoostersGroup>();
        // The group moves on to the next container after this many shown icons, so it has to match
        // the number the row width was computed for.
        group.SortingPart = perRow;
        for (var row = 0; row < rows; row++)
        {
            // Offsets run down from the top edge to each row's centre: at icon 40 the rows sit at
            // -20, -66, -112.
            var container = UiBuilder.Placed("Container" + row, rect, new Vector2(0.5f, 1f), new Vector2(0f, -(icon / 2f) - (row * (icon + spacing))), new Vector2(width, icon));
            var layout = container.GameObject.AddComponent<HorizontalLayoutGroup>();
            layout.Spacing = spacing;
            layout.ChildAlignment = TextAnchor.MiddleRight;
            layout.ChildForceExpandWidth = false;
            layout.ChildForceExpandHeight = false;
            layout.ChildControlWidth = false;
            layout.ChildControlHeight = false;
            group.ContainerList.Add(container.GameObject);
        }

        var values = UserModel.BoosterValues;
        for (var i = 0; i < values.Count; i++)
        {
            // All icons start in the first row, hidden; SetActiveBooster moves the shown ones to
            // their rows. This needs at least one row, or the index throws once there is a booster
            // value.
            group.BoosterList.Add(Icon(group.ContainerList[0].Transform, values[i], icon, Vector2.Zero));
        }

        group.Init();
        rect.GameObject.SetActive(false);
        return group;
    }

    private static GameObject Icon(Transform parent, string value, float size, Vector2 position)
    {
        // The label gets the text, but the badge object is what is returned, since showing or
        // hiding a booster has to affect the whole badge.
        UiBuilder.Badge("Booster x" + value, parent, new Vector2(0.5f, 0.5f), position, size, BadgeColor, out var badge).Value = "x" + value;
        return badge;
    }
}
