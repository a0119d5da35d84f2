using SlotClient.Game.Frame.Presentation.Switchers;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>
/// The switched looks of a built pick item: a rim when picked and a shade when missed (its style), and a badge that
/// tells coins, a multiplier, "next" and "collect" apart at a glance (its type).
/// </summary>
public static class PickItemLooks
{
    private static readonly Color Gold = new(1f, 0.82f, 0.2f);
    private static readonly (string Name, string Mark, Color Color)[] Badges =
    [
        ("CoinsBadge", "$", new Color(0.95f, 0.72f, 0.12f)),
        ("MultiplierBadge", "x", new Color(0.95f, 0.42f, 0.2f)),
        ("NextBadge", ">>", new Color(0.25f, 0.6f, 0.95f)),
        ("CollectBadge", "OK", new Color(0.3f, 0.75f, 0.35f)),
    ];

    /// <summary>Adds both switchers to an item built on <paramref name="rect"/> of <paramref name="size"/> pixels.</summary>
    public static void Add(BonusGameItem item, RectTransform rect, Sprite rim, float size)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(rect);
        var style = rect.GameObject.AddComponent<ActivenessSwitcher>();
        style.DefaultValue = BonusGameItem.DefaultStyleIndex;
        var rimRect = UiBuilder.Placed("SelectedRim", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size + 40f, size + 40f));
        var rimImage = rimRect.GameObject.AddComponent<Image>();
        rimImage.Sprite = rim;
        rimImage.RaycastTarget = false;
        Switched(style, BonusGameItem.SelectStyleIndex, rimRect.GameObject);
        var shadeRect = UiBuilder.Placed("MissedShade", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        UiBuilder.Panel(shadeRect, new Color(0.05f, 0.05f, 0.1f, 0.45f)).RaycastTarget = false;

        // Under the revealed value, so the shade dims the picture and not the number.
        shadeRect.SetAsFirstSibling();
        Switched(style, BonusGameItem.MissedStyleIndex, shadeRect.GameObject);
        item.ItemStyleSwitchers.Add(style);

        // Index 0 has no badge: nothing shows before the item has a value.
        var type = rect.GameObject.AddComponent<ActivenessSwitcher>();
        type.DefaultValue = 0;
        for (var i = 0; i < Badges.Length; i++)
        {
            var (name, mark, color) = Badges[i];
            var badgeRect = UiBuilder.Placed(name, rect, new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(64f, 44f));
            UiBuilder.Panel(badgeRect, color).RaycastTarget = false;
            var label = UiBuilder.Label("Mark", badgeRect, mark, 30f, Color.White);
            label.OutlineWidth = 2f;
            label.OutlineColor = UiBuilder.OutlineColor;
            Switched(type, BonusGameItem.CoinsTypeIndex + i, badgeRect.GameObject);
        }

        item.ItemTypeSwitchers.Add(type);
    }

    /// <summary>The rim every picked item of a scene shares.</summary>
    public static Sprite Rim(float size) => SlotEffectArt.GlowFrame(Gold, (int)size + 40, (int)size + 40);

    private static void Switched(ActivenessSwitcher switcher, int index, GameObject target)
    {
        target.SetActive(false);
        switcher.ActivenessGroupList.Add(new ActivenessGroup { GroupId = index, SwitchedObject = target });
    }
}
