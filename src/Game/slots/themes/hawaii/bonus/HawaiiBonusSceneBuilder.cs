/*
 * Builds the whole bonus canvas from nothing and returns the stage component with its lists
 * filled. The backdrop comes first, then the stage, then one loop for the dancers and one for the
 * totems. The stage finds everything by list position, so entry g of the dancer, leaf and prize
 * lists must be the same dancer, and entry i of the totem, flower and multiplier lists the same
 * totem. HawaiiStage1 copies and measures these lists when it starts, so they have to be full by
 * then.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Hawaii.Bonus;

/// <summary>Builds the Hawaii totem stage in code: a sunset beach between two palms, three hula dancers behind their leaves with their prizes, and a row of nine tiki totems.</summary>
public static class HawaiiBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = HawaiiTheme.SlotName + "BonusGame1";

    /// <summary>Dancers on the stage.</summary>
    public const int GirlCount = 3;

    /// <summary>Leaves each dancer hides behind.</summary>
    public const int LeavesPerGirl = 3;

    /// <summary>Totems to tap.</summary>
    public const int TotemCount = 9;

    /// <summary>Name of totem <c>i</c>, as a player's click finds it.</summary>
    public const string TotemName = "Totem ";

    private const float GirlStep = 360f;
    /// <summary>
    /// Totems are 100 wide, so this step leaves a gap of 28 between neighbours.
    /// </summary>
    private const float TotemStep = 128f;

    private static readonly Color Sunset = new(0.98f, 0.5f, 0.32f);
    private static readonly Color Sand = new(1f, 0.93f, 0.72f);
    private static readonly Color Shade = new(0.1f, 0.05f, 0.02f, 0.8f);

    // Where each leaf hangs on its dancer.
    private static readonly Vector2[] LeafPlaces = [new(-34f, 70f), new(36f, 10f), new(-20f, -70f)];

    /// <summary>Name of totem <paramref name="index"/>.</summary>
    public static string Name(int index) => TotemName + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the stage; its totems take taps at once.</summary>
    public static HawaiiStage1 Build()
    {
        var canvas = StageSceneFrame.Create("HawaiiBonusCanvas", Sunset);
        new GameObject(nameof(HawaiiBGSoundController)).AddComponent<HawaiiBGSoundController>();
        StageSceneFrame.PlacedPicture(canvas, "PalmLeft", "palm", new Vector2(0f, 0.5f), new Vector2(90f, 40f), new Vector2(180f, 420f));
        // Mirrors the left palm: anchored to the right edge, it needs a negative offset to move
        // inwards.
        StageSceneFrame.PlacedPicture(canvas, "PalmRight", "palm", new Vector2(1f, 0.5f), new Vector2(-90f, 40f), new Vector2(180f, 420f));
        var beach = UiBuilder.Placed("Beach", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(1400f, 260f));
        UiBuilder.Panel(beach, Sand.WithAlpha(0.35f));
        // The component is added before its lists have entries; the loops below fill them, and its
        // Start then links each totem back to it.
        var stage = new GameObject("BonusGame").AddComponent<HawaiiStage1>();

        var title = StageSceneFrame.TitlePanel(canvas, -40f, new Vector2(620f, 58f), Shade, "Title", new Vector2(600f, 52f), "TAP THE TOTEMS", 34f, UiBuilder.TitleColor);

        var leaf = HawaiiArt.Leaf();
        for (var g = 0; g < GirlCount; g++)
        {
            // Dancer 1 stands in the middle: g - 1 gives -360, 0 and 360 for the three. Another
            // GirlCount would leave the row off centre.
            var place = UiBuilder.Placed("Girl " + g.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), new Vector2((g - 1) * GirlStep, 110f), new Vector2(180f, 300f));
            var girl = place.GameObject.AddComponent<Image>();
            girl.Sprite = HawaiiArt.Girl(g);
            girl.PreserveAspect = true;
            // Only the totems take taps, so the dancers, leaves and flowers are kept out of
            // raycasts.
            girl.RaycastTarget = false;
            stage.GuiElements.Girls.Add(girl);
            var leaves = new HawaitGirlsLeaf();
            for (var l = 0; l < LeavesPerGirl; l++)
            {
                // LeafPlaces needs at least LeavesPerGirl entries, or this index throws.
                var cover = UiBuilder.Placed("Leaf " + l.ToString(CultureInfo.InvariantCulture), place, new Vector2(0.5f, 0.5f), LeafPlaces[l], new Vector2(150f, 190f)).GameObject.AddComponent<Image>();
                cover.Sprite = leaf;
                cover.RaycastTarget = false;
                // The stage drops the entry at index 0 first, so leaves fall in the order added
                // here, and the last one gone reveals the dancer.
                leaves.GirlsLeafImg.Add(cover);
            }

            stage.GuiElements.GirlsLeaf.Add(leaves);
            var prize = UiBuilder.Placed("Prize " + g.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), new Vector2((g - 1) * GirlStep, -62f), new Vector2(220f, 46f));
            UiBuilder.Panel(prize, Shade);
            // Empty until the stage starts and writes the prize in coins.
            var value = UiBuilder.PlacedLabel("Value", prize, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(210f, 42f), string.Empty, 28f, UiBuilder.TitleColor);
            value.OutlineWidth = 2f;
            value.OutlineColor = UiBuilder.OutlineColor;
            stage.GuiElements.GirstValue.Add(value);
        }

        var totem = HawaiiArt.Totem();
        for (var i = 0; i < TotemCount; i++)
        {
            // Centres the row for any count: with nine totems, i - 4 runs from -4 to 4, so x goes
            // from -512 to 512.
            var place = UiBuilder.Placed(Name(i), canvas, new Vector2(0.5f, 0.5f), new Vector2((i - ((TotemCount - 1) * 0.5f)) * TotemStep, -220f), new Vector2(100f, 200f));
            var picture = place.GameObject.AddComponent<Image>();
            picture.Sprite = totem;
            picture.PreserveAspect = true;
            picture.RaycastTarget = true;
            // Its Stage is still null here, and a tap does nothing until the stage's Start sets
            // it.
            var component = place.GameObject.AddComponent<HawaiiTotem>();
            component.Picture = picture;
            stage.Totems.Add(component);

            var flowers = new List<Image>(GirlCount);
            // One flower per dancer, in dancer order, since the stage asks for a flower by the
            // dancer's index.
            for (var g = 0; g < GirlCount; g++)
            {
                var flower = UiBuilder.Placed("Flower " + g.ToString(CultureInfo.InvariantCulture), place, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(70f, 70f)).GameObject.AddComponent<Image>();
                flower.Sprite = HawaiiArt.Flower(g);
                flower.RaycastTarget = false;
                // Hidden until a tap shows which dancer the totem belongs to.
                flower.GameObject.SetActive(false);
                flowers.Add(flower);
            }

            stage.GuiElements.ImageTotem.Add(new HawaiiBGTotemImages(flowers));
            // In the gap between the totem's crown of leaves, which hid it when it stood on them, and the dancers' prizes above.
            var multiplier = UiBuilder.PlacedLabel("Multiplier", place, new Vector2(0.5f, 1f), new Vector2(0f, 21f), new Vector2(110f, 36f), string.Empty, 31f, new Color(1f, 0.95f, 0.4f));
            multiplier.OutlineWidth = 4f;
            multiplier.OutlineColor = UiBuilder.OutlineColor;
            multiplier.RaycastTarget = false;
            // Stays hidden unless the tapped step's multiplier is above 1.
            multiplier.GameObject.SetActive(false);
            // On a tap the stage removes the same index from its clickable, flower and multiplier
            // lists, so each totem must add exactly one entry to each.
            stage.GuiElements.MultiplierText.Add(multiplier);
        }

        return stage;
    }
}
