using SlotClient.Engine.Text;
using SlotClient.Engine.UI.Layout;

namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>
/// Builds a reward row: the coins (a coin and the amount), the booster icons and the status points side by side,
/// centred, with a "+" between them; kinds the rewards lack drop out of the row.
/// </summary>
public static class RewardsGroupTemplate
{
    private static readonly Color StatusColor = new(0.55f, 0.85f, 1f);

    /// <summary>The row in <paramref name="rect"/>; the booster icons, built by the caller, take their place in it.</summary>
    public static RewardsGroup Build(RectTransform rect, float size, Color color, BoostersGroup boosters)
    {
        ArgumentNullException.ThrowIfNull(rect);
        ArgumentNullException.ThrowIfNull(boosters);
        var layout = rect.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = size * 0.3f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;

        var group = rect.GameObject.AddComponent<RewardsGroup>();
        var coins = UiBuilder.Placed("CoinsContainer", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 6.8f, size * 1.2f));
        var coin = UiBuilder.Placed("Coin", coins, new Vector2(0f, 0.5f), new Vector2(size * 0.5f, 0f), new Vector2(size, size)).GameObject.AddComponent<Image>();
        coin.Sprite = GeneratedArt.Coin((int)(size * 2f));
        coin.RaycastTarget = false;
        group.CoinsContainer = coins.GameObject;
        group.CoinsText = UiBuilder.PlacedLabel("CoinsText", coins, new Vector2(0f, 0.5f), new Vector2(size * 3.95f, 0f), new Vector2(size * 5.4f, size * 1.2f), string.Empty, size, color);
        group.CoinsText.Alignment = TextAnchor.MiddleLeft;

        group.PlusBetweenRewards.Add(Plus(rect, size, color));
        boosters.Transform.SetParent(rect, false);
        group.BoostersReward = boosters;
        group.PlusBetweenRewards.Add(Plus(rect, size, color));

        var status = UiBuilder.Placed("StatusPointsContainer", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 4f, size * 1.2f));
        group.StatusPointsContainer = status.GameObject;
        group.StatusPointsText = UiBuilder.Label("StatusPointsText", status, string.Empty, size, StatusColor);
        group.Init();
        return group;
    }

    private static GameObject Plus(RectTransform rect, float size, Color color) =>
        UiBuilder.PlacedLabel("Plus", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size * 1.2f), "+", size, color).Transform.Parent!.GameObject;
}
