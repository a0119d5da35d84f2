using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Ridinghood.Bonus;

namespace SlotClient.Game.Slots.Themes.Ridinghood;

/// <summary>
/// The Riding Hood machine as the slot scene builder makes it: holding reels whose cells carry a padlock, and the
/// pick of basket, key and axe that opens the free spins, made over the machine when it is needed.
/// </summary>
public static class RidinghoodTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "ridinghood";

    /// <summary>Drawing order of the pick over the panels.</summary>
    public const int PickSortingOrder = 40;

    /// <summary>The items in their numbers' order: their pictures and names.</summary>
    public static readonly (string Picture, string Name)[] Items = [("basket", "BASKET"), ("old_key", "KEY"), ("woodcutter_axe", "AXE")];

    private const int ItemPixels = 220;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CellsPerReel = 5,
        CreateReel = static reel => reel.AddComponent<RidinghoodReelStripe>(),
        CreateCell = static cell => cell.AddComponent<RidinghoodIcon>(),
        CreateDrawer = static machine => machine.AddComponent<RidinghoodGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<RidinghoodSlot>(),
        Complete = static parts =>
        {
            AddPadlocks(parts);
            var slot = (RidinghoodSlot)parts.Slot;
            slot.PickTemplate = BuildPick;
        },
    };

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void AddPadlocks(ThemedSlotParts parts)
    {
        var padlock = StageObjectArt.Get("padlock", 64, 64);
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                var element = new GameObject("LockElement", cell.Transform);
                element.Transform.LocalPosition = new Vector3(parts.CellSize * 0.32f, parts.CellSize * 0.32f, -0.05f);
                var renderer = element.AddComponent<SpriteRenderer>();
                renderer.Sprite = padlock;
                renderer.SortingOrder = 9;
                element.SetActive(false);
                cell.LockElement = element;
            }
        }
    }

    // The pick overlay: a shade over everything, the question and three items; a tap on an item is the choice.
    private static RidinghoodPickMechanics BuildPick(Transform parent)
    {
        var canvas = UiBuilder.Stretched("RidinghoodPick", null).GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = PickSortingOrder;
        canvas.OverrideSorting = true;
        var root = canvas.Transform;
        var mechanics = canvas.GameObject.AddComponent<RidinghoodPickMechanics>();
        var shade = UiBuilder.Fill("Shadow", root, new Color(0.02f, 0.05f, 0.02f, 0.78f), raycastTarget: true);
        mechanics.Shadow = shade.GameObject;
        UiBuilder.PlacedLabel("Title", shade.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 220f), new Vector2(900f, 80f), "PICK ONE TO OPEN THE FREE SPINS", 40f, UiBuilder.TitleColor);
        for (var i = 0; i < Items.Length; i++)
        {
            var (picture, name) = Items[i];
            var number = i + 1;
            var slotRect = UiBuilder.Placed("Item" + number.ToString(CultureInfo.InvariantCulture), root, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 300f, -10f), new Vector2(250f, 300f));
            var button = slotRect.GameObject.AddComponent<Button>();
            UiBuilder.Panel(slotRect, new Color(0.25f, 0.08f, 0.06f, 0.92f)).RaycastTarget = true;
            var imageRect = UiBuilder.Placed("Picture", slotRect, new Vector2(0.5f, 0.5f), new Vector2(0f, 25f), new Vector2(ItemPixels, ItemPixels));
            var image = imageRect.GameObject.AddComponent<Image>();
            image.Sprite = StageObjectArt.Get(picture, ItemPixels, ItemPixels);
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            UiBuilder.PlacedLabel("Name", slotRect, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(230f, 50f), name, 32f, UiBuilder.LabelColor);
            var item = slotRect.GameObject.AddComponent<RidinghoodPickItem>();
            item.Number = number;
            item.Picture = imageRect;
            button.OnClick.AddListener(() => mechanics.Tap(item));
            mechanics.Items.Add(item);
        }

        return mechanics;
    }
}
