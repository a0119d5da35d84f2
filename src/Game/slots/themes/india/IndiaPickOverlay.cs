using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>Builds the India free-spin pick overlay: a shade over the whole screen, the hint and six face-down symbols in a row.</summary>
public static class IndiaPickOverlay
{
    /// <summary>Items on the overlay.</summary>
    public const int Items = 6;

    /// <summary>The overlay's hint.</summary>
    public const string Hint = "PICK THE SYMBOL THAT STAYS FOR YOUR FREE SPINS";

    /// <summary>Name of the <paramref name="index"/>-th item.</summary>
    public static string ItemName(int index) => "PickItem " + index.ToString(CultureInfo.InvariantCulture);

    private const float ItemSize = 150f;
    private const float ItemStep = 180f;

    /// <summary>The overlay under <paramref name="parent"/>, inactive, its items showing the machine's symbols once turned.</summary>
    public static IndiaPickMechanics Build(Transform? parent)
    {
        var root = UiBuilder.Stretched("IndiaPick", parent);
        root.GameObject.SetActive(false);
        var mechanics = root.GameObject.AddComponent<IndiaPickMechanics>();
        mechanics.Pictures = static id => PlaceholderArt.ReelIcon(IndiaTheme.SlotName, id, (int)ItemSize);

        // The shade takes every tap that misses an item, so the interface under it does not react.
        UiBuilder.Fill("Shade", root, new Color(0.1f, 0.02f, 0f, 0.72f), raycastTarget: true);
        var hint = UiBuilder.PlacedLabel("Hint", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(1100f, 60f), Hint, 34f, new Color(1f, 0.85f, 0.4f));
        hint.OutlineWidth = 3f;
        var back = PlaceholderArt.Panel((int)ItemSize, (int)ItemSize, new Color(0.72f, 0.2f, 0.1f));
        var emblem = StageObjectArt.Get("lotus_pink", 110, 110);
        var rim = SlotEffectArtRim();
        for (var i = 0; i < Items; i++)
        {
            var x = (i - ((Items - 1) * 0.5f)) * ItemStep;
            var rect = UiBuilder.Placed(ItemName(i), root, new Vector2(0.5f, 0.5f), new Vector2(x, -10f), new Vector2(ItemSize, ItemSize));
            var frame = rect.GameObject.AddComponent<Image>();
            frame.Sprite = rim;
            var item = rect.GameObject.AddComponent<IndiaPickItem>();
            item.Number = i;
            var backImage = UiBuilder.Stretched("Back", rect).GameObject.AddComponent<Image>();
            backImage.Sprite = back;
            backImage.RaycastTarget = false;
            var emblemImage = UiBuilder.Placed("Lotus", backImage.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 110f)).GameObject.AddComponent<Image>();
            emblemImage.Sprite = emblem;
            emblemImage.RaycastTarget = false;
            item.Back = backImage;
            var face = UiBuilder.Stretched("Face", rect).GameObject.AddComponent<Image>();
            face.RaycastTarget = false;
            face.GameObject.SetActive(false);
            item.Face = face;
            rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => mechanics.OnItemClicked(item));
            mechanics.Icons.Add(item);
        }

        return mechanics;
    }

    private static Sprite SlotEffectArtRim() => SlotEffectArt.GlowFrame(new Color(1f, 0.75f, 0.25f), (int)ItemSize + 24, (int)ItemSize + 24);
}
