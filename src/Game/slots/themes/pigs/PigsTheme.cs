/*
 * Builds the Pigs machine in code and registers it with the slot scene builder. Register passes on
 * Definition, whose factories create the reels, cells, drawer and slot; its Complete step then
 * fills in the slot with bars, flying particles and notifications, and adds the wolf, wild
 * captions, camera controller and choice popup. A pig index from 0 to 2 runs through the building
 * code and picks art, colour and place. Ids that leave it, such as the popup's IconId and the
 * particle template's argument, are that index plus one, so the two must not be mixed.
 */
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Pigs.Bonus;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// The Pigs machine as the slot scene builder makes it: reels that can hold cells, cells with the wild caption, the
/// three pig bars beside the reels with the wolf across from them, the flying pig particles and the choice of pig.
/// </summary>
public static class PigsTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "pigs";

    /// <summary>Name of the choice popup's object.</summary>
    public const string ChoiceName = "PigsChoice";

    private const float BarsX = -5.85f;
    private const float BarStep = 1.38f;
    private const float BarsY = -0.15f;
    private const float WolfX = 5.4f;
    /// <summary>
    /// In local units for placing, and multiplied by 100 for the pixel width of the pictures: 1.5
    /// gives a fill of 150 pixels.
    /// </summary>
    private const float FillWidth = 1.5f;
    private const int ChoiceSortingOrder = 60;

    private static readonly Color BarBack = new(0.36f, 0.18f, 0.1f);
    private static readonly Color Track = new(0.16f, 0.07f, 0.04f);
    private static readonly Color Brick = new(0.78f, 0.24f, 0.16f);
    private static readonly Color Cream = new(1f, 0.95f, 0.85f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<PigsReelStripe>(),
            CreateCell = static cell => cell.AddComponent<PigsIcon>(),
            CreateDrawer = static machine => machine.AddComponent<PigsGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<PigsSlot>(),
            Complete = Complete,
        };
        // Stored as a factory under the scene's name, so the bonus house is built when the scene
        // is asked for and not together with the machine.
        theme.Scenes[PigsBonusSceneBuilder.SceneName] = static _ => PigsBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// Runs on the parts the factories made, so the reels and their cells must exist by now: the
    /// captions are hung on them.
    /// </summary>
    private static void Complete(ThemedSlotParts parts)
    {
        // Holds because CreateSlot above adds a PigsSlot; another slot type there would make this
        // cast throw.
        var slot = (PigsSlot)parts.Slot;
        slot.ProgressBarsAnimator = parts.Machine.AddComponent<PigsBarsAnimator>();
        for (var i = 0; i < 3; i++)
        {
            // Added in pig index order, top bar first, so a bar's place in the list matches its
            // colour and art.
            slot.WildsProgressBars.Add(BuildBar(parts.Machine.Transform, i));
        }

        var wolf = new GameObject("Wolf", parts.Machine.Transform).AddComponent<SpriteRenderer>();
        wolf.Sprite = PigsArt.Picture("animal_wolf_big", 200, 200);
        wolf.Transform.LocalPosition = new Vector3(WolfX, 0.2f, 0f);
        wolf.SortingOrder = 2;
        // PigsWildFlyerEvent calls this once per flying symbol with the symbol's id, 1 to 3, then
        // places the particle and destroys it on arrival. The art counts from 0, hence id - 1:
        // symbol 3 shows pig 2. Sorting order 30 keeps the particle above the bars, whose parts
        // use 3 to 8.
        slot.WildsFlyParticleTemplate = static (id, parent) =>
        {
            var particle = new GameObject("PigFlyParticle", parent);
            particle.Transform.LocalScale = Vector3.One * 0.7f;
            var renderer = particle.AddComponent<SpriteRenderer>();
            renderer.Sprite = PigsArt.Pig(id - 1, 96);
            renderer.SortingOrder = 30;
            return particle;
        };
        AddWildCaptions(parts);
        FitCamera(parts.Machine);
        BuildChoice();
        Sprite[] pigs = [PigsArt.Pig(0, 200), PigsArt.Pig(2, 200)];
        slot.BigWinNotification = SlotNotificationTemplates.ThemedHighWin<PigsBigWinNotification>(nameof(BigWinNotification), PigsArt.PigColors[2], pigs);
        slot.FiveInARowNotification = SlotNotificationTemplates.ThemedPlain<PigsFiveInARowNotification>(nameof(FiveInARowNotification), PigsArt.PigColors[0], SlotNotificationTemplates.PraiseHoldSeconds, pigs);
        slot.BonusGameNotification = SlotNotificationTemplates.ThemedPlain<PigsBonusGameNotification>(
            nameof(BonusGameNotification), PigsArt.PigColors[1], SlotNotificationTemplates.BonusHoldSeconds, [PigsArt.Picture("animal_wolf_big", 200, 200), PigsArt.Picture("brick_house", 200, 200)]);
    }

    // The camera keeps the width its target aspect gives: the narrow target shows the machine's design width, bars and
    // wolf included, and the wide one a margin round it.
    private static void FitCamera(GameObject machine) =>
        machine.AddComponent<PigsCameraController>().NormalCoef = PlainSlotSceneBuilder.CameraSize * (16f / 9f) / PigsCameraController.NarrowTargetAspect;

    /// <summary>
    /// Sorting orders stack the bar from back to front: back 3, track 4, fill 5, pig 6, wild plate
    /// 7, labels 8. A new part needs a number that fits this row.
    /// </summary>
    private static PigsRichIconWildProgressBar BuildBar(Transform machine, int index)
    {
        var root = new GameObject("PigBar " + (index + 1).ToString(CultureInfo.InvariantCulture), machine);
        // Index 1 sits at BarsY and the others one step above and below: y is 1.23, -0.15 and
        // -1.53 for indexes 0, 1 and 2.
        root.Transform.LocalPosition = new Vector3(BarsX, BarsY + (BarStep * (1 - index)), -0.05f);
        var bar = root.AddComponent<PigsRichIconWildProgressBar>();
        bar.Color = PigsArt.PigColorNames[index];
        Sprite(root.Transform, "Back", PlaceholderArt.Panel(270, 130, BarBack), Vector3.Zero, 3);
        Sprite(root.Transform, "Pig", PigsArt.Pig(index, 110), new Vector3(-0.75f, 0f, -0.01f), 6);
        // Eight pixels wider than the fill, 158 against 150, which leaves a rim of four at each
        // end.
        Sprite(root.Transform, "Track", PlaceholderArt.Panel((int)(FillWidth * 100f) + 8, 30, Track), new Vector3(0.45f, -0.28f, -0.01f), 4);

        // The fill grows from the track's left end.
        var fill = new GameObject("Fill", root.Transform);
        // The parent stands at x -0.3, the fill's left edge, and the picture is shifted back by
        // half its width to centre on 0.45. Scaling the parent in x therefore moves only the right
        // edge; scaling the picture itself would shrink it towards its middle.
        fill.Transform.LocalPosition = new Vector3(0.45f - (FillWidth * 0.5f), -0.28f, -0.02f);
        Sprite(fill.Transform, "FillPicture", PlaceholderArt.Panel((int)(FillWidth * 100f), 22, PigsArt.PigColors[index]), new Vector3(FillWidth * 0.5f, 0f, 0f), 5);
        bar.ImageProgress = fill.Transform;
        bar.TextCollectedCount = Label(root.Transform, "Collected", new Vector3(0.45f, 0.2f, -0.02f), 0.3f, Cream);

        var wild = new GameObject("Wild", root.Transform);
        wild.Transform.LocalPosition = new Vector3(0.45f, 0f, -0.04f);
        Sprite(wild.Transform, "WildPlate", PlaceholderArt.Panel(156, 112, Brick), Vector3.Zero, 7);
        Label(wild.Transform, "WildCaption", new Vector3(0f, 0.2f, -0.01f), 0.34f, Cream).Text = "WILD";
        bar.TextWildsCount = Label(wild.Transform, "WildSpins", new Vector3(0f, -0.22f, -0.01f), 0.3f, Cream);
        // Hidden until the bar shows it through WildObject; the spins label inside is already
        // wired, so its text can be set beforehand.
        wild.SetActive(false);
        bar.WildObject = wild;
        return bar;
    }

    // Every cell gets the caption that marks a pig turned wild; it shows over the cell, on the reels' own layer.
    private static void AddWildCaptions(ThemedSlotParts parts)
    {
        // Made once and shared by the renderers of all cells.
        var caption = PlaceholderArt.Button("WILD", 130, 40, Brick);
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                // A cell of another type has nowhere to keep the caption and is left without one.
                if (cell is not PigsIcon icon)
                {
                    continue;
                }

                var text = new GameObject("WildText", icon.Transform);
                // Measured from the cell's centre, so the caption stays in the lower part at any
                // cell size: a size of 2 puts it 0.68 below.
                text.Transform.LocalPosition = new Vector3(0f, -parts.CellSize * 0.34f, -0.03f);
                var renderer = text.AddComponent<SpriteRenderer>();
                renderer.Sprite = caption;
                renderer.SortingOrder = 6;
                icon.WildSprites.Add(renderer);
                icon.WildText = text;
                text.SetActive(false);
            }
        }
    }

    /// <summary>
    /// The popup component sits on the canvas and only the Window child is switched on and off, so
    /// closing the choice does not deactivate the object that carries the popup.
    /// </summary>
    private static void BuildChoice()
    {
        var canvas = UiBuilder.Stretched(ChoiceName, null).GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = ChoiceSortingOrder;
        var popup = canvas.GameObject.AddComponent<PigsSlotFSPopup>();
        var window = UiBuilder.Stretched("Window", canvas.Transform);
        // Takes raycasts, so a tap beside the pigs ends here and not on something behind the
        // window.
        UiBuilder.Fill("Dim", window, new Color(0.05f, 0.02f, 0.02f, 0.7f), raycastTarget: true);
        var board = UiBuilder.Placed("Board", window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(960f, 500f));
        board.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Panel(960, 500, BarBack);
        UiBuilder.PlacedLabel("Title", board, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(860f, 60f), "CHOOSE YOUR PIG", 44f, UiBuilder.TitleColor);
        for (var i = 0; i < 3; i++)
        {
            // Centres at x -300, 0 and 300 with items 260 wide leave gaps of 40 and keep the row
            // inside the 960 board.
            var item = UiBuilder.Placed("Pig " + (i + 1).ToString(CultureInfo.InvariantCulture), board, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 300f, -30f), new Vector2(260f, 340f));
            var light = item.GameObject.AddComponent<Image>();
            light.Sprite = PlaceholderArt.Panel(260, 340, PigsArt.PigColors[i]);
            // Starts fully transparent. The popup later changes only the alpha of this white tint,
            // so the panel keeps the pig's own colour when lit.
            light.Color = new Color(1f, 1f, 1f, 0f);
            var face = UiBuilder.Placed("Face", item, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(210f, 210f));
            var picture = face.GameObject.AddComponent<Image>();
            picture.Sprite = PigsArt.Pig(i, 210);
            // Lets taps on the face through to the item behind it, which carries the button.
            picture.RaycastTarget = false;
            var count = UiBuilder.PlacedLabel("Count", item, new Vector2(0.5f, 0f), new Vector2(0f, 78f), new Vector2(240f, 60f), "0", 52f, Color.White);
            count.OutlineWidth = 3f;
            UiBuilder.PlacedLabel("Caption", item, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(240f, 34f), "FREE SPINS", 24f, UiBuilder.LabelColor);
            // The position in PigSelections is the pig id the popup works with, while IconId is
            // the key for the server: the second pig has id 1, reads its free spins under "2" and
            // sends "2" as the choice.
            popup.PigSelections.Add(new PigContainer
            {
                IconId = i + 1,
                Button = item.GameObject.AddComponent<Button>(),
                ImageHighlight = light,
                TextCount = count,
                Pig = face,
            });
        }

        popup.Window = window.GameObject;
        // Starts closed; the popup's SetActive turns the window on when a choice is due.
        window.GameObject.SetActive(false);
    }

    private static void Sprite(Transform parent, string name, Sprite sprite, Vector3 position, int order)
    {
        var item = new GameObject(name, parent);
        item.Transform.LocalPosition = position;
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }

    /// <summary>
    /// Returns the label so the caller can set its text or give it to the bar. The fixed order of 8
    /// keeps text over the bar's pictures.
    /// </summary>
    private static TextLabel Label(Transform parent, string name, Vector3 position, float size, Color color)
    {
        var item = new GameObject(name, parent);
        item.Transform.LocalPosition = position;
        var label = item.AddComponent<TextLabel>();
        label.Size = size;
        label.Color = color;
        label.SortingOrder = 8;
        return label;
    }
}
