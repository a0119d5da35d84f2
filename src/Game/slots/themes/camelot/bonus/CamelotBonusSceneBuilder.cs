/*
 * Puts the whole siege together as one object tree and hands back its CamelotBonusGame with the
 * links filled in; the rules of play run later, from that component's Start. Build works from the
 * back of the picture to the front, because later siblings are drawn over earlier ones: ground,
 * wall, field with soldiers and shots, then panels and popups. The field controller comes early,
 * since the fort, the weapons and the pots all take their places from its CalcCoord, in the
 * field's own coordinates. The class keeps only constants and read-only values, so a second call
 * builds a second, separate tree.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>
/// Builds the Camelot siege in code: the fort's wall on the left with its defenders, the rocks before its three gates
/// and its pots of oil, the 5 × 5 field of grass squares the soldiers march over, the arrows and the catapult's stone,
/// the weapon panel, the running total, the weapon's popups, the call to arms and the end banner.
/// </summary>
public static class CamelotBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = CamelotTheme.SlotName + "BonusGame1";

    /// <summary>Name of the field's square (i, j), as a player's click finds it.</summary>
    public const string CellName = "Square";

    /// <summary>Name of the call to arms' button.</summary>
    public const string FightButtonName = "FightButton";

    /// <summary>Side of a square, in canvas units.</summary>
    public const float CellSize = 92f;

    /// <summary>The smallest size the weapon hint's text may take: it wraps before it shrinks below it.</summary>
    public const float WeaponHintMinFontSize = 20f;

    /// <summary>
    /// With this anchor a position is an offset from the parent's centre, y upwards. A centred
    /// child of no size therefore shares its parent's coordinates, which the soldiers' and shots'
    /// holders rely on.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// The field's offset from the canvas's centre. BuildFort adds it to field coordinates to set
    /// the wall, which hangs on the canvas, so moving the field moves the wall with it.
    /// </summary>
    private static readonly Vector2 FieldPlace = new(150f, -40f);
    private static readonly Color Sky = new(0.3f, 0.5f, 0.78f);
    private static readonly Color Grass = new(0.2f, 0.42f, 0.16f, 0.95f);
    private static readonly Color ParchmentColor = new(0.93f, 0.85f, 0.64f, 0.97f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.06f);
    private static readonly Color Shade = new(0.06f, 0.05f, 0.12f, 0.85f);

    /// <summary>Name of square (i, j).</summary>
    public static string Name(int i, int j) => string.Create(CultureInfo.InvariantCulture, $"{CellName}_{i}_{j}");

    /// <summary>Builds the siege; it waits for the call to arms.</summary>
    public static CamelotBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("CamelotBonusCanvas", Sky);
        // The sounds need a living controller: CamelotBGSoundController.Play does nothing while
        // its Instance is null.
        new GameObject(nameof(CamelotBGSoundController)).AddComponent<CamelotBGSoundController>();
        var game = new GameObject("BonusGame").AddComponent<CamelotBonusGame>();
        // Anchored to the bottom edge, with its centre at 290, half of its 580 height, so the
        // grass starts exactly at the canvas's lower edge.
        var ground = UiBuilder.Placed("Ground", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 290f), new Vector2(1600f, 580f));
        UiBuilder.Panel(ground, Grass);

        // Five squares of 92 give a side of 460. The five has to agree with
        // CamelotFieldController.SizeOfField, which BuildCells counts by.
        var field = UiBuilder.Placed("Field", canvas, Centre, FieldPlace, new Vector2(5f * CellSize, 5f * CellSize));
        var fieldController = field.GameObject.AddComponent<CamelotFieldController>();
        // Set before BuildCells places the squares and before BuildFort and BuildWeapons ask for
        // coordinates, so that all of them work with the same square.
        fieldController.SizeOfCell = CellSize;
        var input = field.GameObject.AddComponent<CamelotInput>();
        BuildCells(field, fieldController, input);

        var fort = BuildFort(canvas, field, fieldController);

        // The field, its soldiers and the shots fly in front of the wall.
        field.SetAsLastSibling();
        // Comes after the squares, rocks and dust and before the shots, all children of the field,
        // so soldiers walk in front of the former and are passed over by the latter.
        var soldiers = UiBuilder.Placed("Soldiers", field, Centre, Vector2.Zero, Vector2.Zero);
        var library = soldiers.GameObject.AddComponent<EnemyLibrary>();
        var marker = CamelotArt.AimMarker();
        library.Enemies.Add(new EnemyInfo(EnemyType.Type_1, CamelotArt.Soldier(0, false), CamelotArt.Soldier(0, true), marker));
        library.Enemies.Add(new EnemyInfo(EnemyType.Type_2, CamelotArt.Soldier(1, false), CamelotArt.Soldier(1, true), marker));
        var enemies = soldiers.GameObject.AddComponent<EnemyController>();
        enemies.FieldController = fieldController;
        enemies.FortController = fort;
        enemies.EnemyLibrary = library;
        // The method itself is handed over, not a soldier: the controller calls it with a parent
        // whenever it wants another one.
        enemies.EnemyTemplate = Soldier;
        input.CamelotField = fieldController;
        input.EnemyController = enemies;

        var weapons = BuildWeapons(field, fieldController, fort);
        var library2 = canvas.GameObject.AddComponent<WeaponLibrary>();
        // The order of these three items is a rule. The game turns its TypeSelectCell into a
        // number and gives the same number to this library and to the weapon panel, whose icons
        // are laid out in this order; swapping two items would show one weapon and fire another.
        library2.Items.Add(new WeaponItem("ARROWS", "Tap a soldier: the archers' volley hits his square.", CamelotArt.Volley()));
        library2.Items.Add(new WeaponItem("CATAPULT", "Tap a soldier: the stone hits his square and the next one to the right.", CamelotArt.Stone()));
        library2.Items.Add(new WeaponItem("BOILING OIL", "Tap the field: the oil pours on all three gate squares.", CamelotArt.OilPot(true)));

        // CamelotBonusGame's Start hooks its callbacks onto these objects and passes over any that
        // is null without a word. All links must therefore be set before Start runs; without the
        // intro popup, for example, its FightClicked would never be connected.
        game.FieldController = fieldController;
        game.CamelotInput = input;
        game.EnemyController = enemies;
        game.FortController = fort;
        game.WeaponController = weapons;
        game.WeaponLibrary = library2;
        // Needs the filled library, as it makes one icon for each item found there. This and the
        // popups below are also created after the field became the last sibling, which keeps them
        // in front of it.
        game.WeaponPanel = BuildPanel(canvas, library2);
        game.CMultiplier = BuildTotal(canvas);
        game.WeaponPopup = BuildWeaponPopup(canvas);
        game.WeaponInfo = BuildWeaponInfo(canvas);
        game.IntroPopup = BuildIntro(canvas);
        game.FinishBGPopup = BuildBanner(canvas);
        return game;
    }

    /// <summary>
    /// Fills the field with its tappable squares, i being the row and j the column; column 0 is the
    /// one with the gates, as the fort and the weapons ask for (row, 0).
    /// </summary>
    private static void BuildCells(RectTransform field, CamelotFieldController controller, CamelotInput input)
    {
        var sprite = CamelotArt.FieldCell();
        for (var i = 0; i < CamelotFieldController.SizeOfField; i++)
        {
            for (var j = 0; j < CamelotFieldController.SizeOfField; j++)
            {
                // A skipped square gets no object at all, so there is no picture and nothing to
                // tap at that place.
                if (CamelotFieldController.IsSkipCell(i, j))
                {
                    continue;
                }

                // The square is 88 wide in a cell of 92, leaving a gap of 4 between neighbours.
                // Its position is only a start: the controller receives it with its indices below.
                var rect = UiBuilder.Placed(Name(i, j), field, Centre, Vector2.Zero, new Vector2(CellSize - 4f, CellSize - 4f));
                var image = rect.GameObject.AddComponent<Image>();
                image.Sprite = sprite;
                // The squares are what a tap must find. Soldiers, shots, rocks and dust lie over
                // them with this switched off, so a tap on a soldier reaches the square under him.
                image.RaycastTarget = true;
                var cell = rect.GameObject.AddComponent<CellEntity>();
                cell.SpriteRenderer = image;
                cell.Input = input;
                controller.Place(cell, i, j);
            }
        }
    }

    // The wall beside the gate column, a rock before each gate row, the defenders and a bow on top, the pots over the gates.
    private static CamelotFortController BuildFort(RectTransform canvas, RectTransform field, CamelotFieldController cells)
    {
        // CalcCoord answers in field coordinates while the wall is a child of the canvas, hence
        // the added FieldPlace.X. The wall's centre then lies 142.6 (1.55 squares) left of the
        // gate column.
        var wallX = FieldPlace.X + cells.CalcCoord(2, 0).X - (CellSize * 1.55f);
        var wall = UiBuilder.Placed("FortWall", canvas, Centre, new Vector2(wallX, FieldPlace.Y + 10f), new Vector2(150f, 500f));
        var wallImage = wall.GameObject.AddComponent<Image>();
        wallImage.RaycastTarget = false;
        var fort = wall.GameObject.AddComponent<CamelotFortController>();
        fort.WallRenderer = wallImage;
        fort.AliveState = CamelotArt.FortWall(false);
        fort.DestroyState = CamelotArt.FortWall(true);

        // The wall is 500 high, so its top is 250 above its centre; at 268 the defenders stand on
        // the edge. Both share one parent because the fort holds them as a single object.
        var defenders = UiBuilder.Placed("Defenders", wall, Centre, new Vector2(-10f, 268f), new Vector2(150f, 70f));
        for (var k = 0; k < 2; k++)
        {
            StageSceneFrame.PlacedPicture(defenders, "Defender" + k.ToString(CultureInfo.InvariantCulture), "face_knight", Centre, new Vector2(-36f + (k * 72f), 0f), new Vector2(62f, 62f));
        }

        fort.Solders = defenders.GameObject;
        // At 262 below the centre this holder sits across the wall's foot, whose edge is at 250.
        // Its picture is only decoration; the arrows that fly are made in BuildWeapons.
        var arms = UiBuilder.Placed("WallWeapons", wall, Centre, new Vector2(10f, -262f), new Vector2(120f, 70f));
        var volley = UiBuilder.Placed("Volley", arms, Centre, Vector2.Zero, new Vector2(64f, 64f)).GameObject.AddComponent<Image>();
        volley.Sprite = CamelotArt.Volley();
        volley.RaycastTarget = false;
        fort.Weapons = arms.GameObject;

        var rocks = new Image[3];
        for (var row = 1; row <= 3; row++)
        {
            // Rocks are children of the field, so the gate's coordinates serve without FieldPlace:
            // each lies about 61 left of and 28 below its gate point. Rows 1 to 3 go to indices 0
            // to 2.
            var place = cells.CalcCoord(row, 0) + new Vector2(-CellSize * 0.66f, -CellSize * 0.3f);
            var rock = UiBuilder.Placed("Rock" + row.ToString(CultureInfo.InvariantCulture), field, Centre, place, new Vector2(50f, 40f)).GameObject.AddComponent<Image>();
            rock.Sprite = CamelotArt.Rock();
            rock.RaycastTarget = false;
            rocks[row - 1] = rock;
        }

        fort.Rocks = rocks;
        // Centred on the middle gate row and 300 high, a little more than three squares (276), so
        // the cloud covers all the gates. It stays hidden until it is switched on.
        var dust = UiBuilder.Placed("Dust", field, Centre, cells.CalcCoord(2, 0) + new Vector2(-CellSize, 0f), new Vector2(200f, 300f));
        var cloud = dust.GameObject.AddComponent<Image>();
        cloud.Sprite = CamelotArt.Dust();
        cloud.RaycastTarget = false;
        dust.GameObject.SetActive(false);
        fort.FxDustParticle = dust.GameObject;
        return fort;
    }

    private static CamelotWeaponController BuildWeapons(RectTransform field, CamelotFieldController cells, CamelotFortController fort)
    {
        // A centred holder of no size, like the volley below it, so that positions under it are
        // field coordinates. The game aims with CalcCoord, and start and target of a shot must be
        // in the same space.
        var shots = UiBuilder.Placed("Shots", field, Centre, Vector2.Zero, Vector2.Zero);
        var controller = shots.GameObject.AddComponent<CamelotWeaponController>();
        var wallTop = cells.CalcCoord(1, 0) + new Vector2(-CellSize * 1.3f, CellSize * 0.2f);

        var volley = UiBuilder.Placed("Arrows", shots, Centre, Vector2.Zero, Vector2.Zero);
        var arrows = volley.GameObject.AddComponent<CamelotArrowWeapon>();
        var arrowImages = new Image[3];
        for (var k = 0; k < arrowImages.Length; k++)
        {
            // These places are the launch points: CamelotArrowWeapon.Initialize records them
            // before any flight. The arrows are staggered by 10 to the right and 22 down, so the
            // third starts at (20, -44) from the first.
            var rect = UiBuilder.Placed("Arrow" + k.ToString(CultureInfo.InvariantCulture), volley, Centre, wallTop + new Vector2(k * 10f, -k * 22f), new Vector2(96f, 24f));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = CamelotArt.Arrow();
            image.RaycastTarget = false;
            arrowImages[k] = image;
        }

        arrows.ArrowsRend = arrowImages;
        var stoneRect = UiBuilder.Placed("Stone", shots, Centre, Vector2.Zero, new Vector2(56f, 56f));
        var stone = stoneRect.GameObject.AddComponent<Image>();
        stone.Sprite = CamelotArt.Stone();
        stone.RaycastTarget = false;
        var catapult = stoneRect.GameObject.AddComponent<CamelotCatapultWeapon>();
        catapult.BallRenderer = stone;
        // The stone's launch point, about 202 left of and 55 above the first gate point. The stone
        // itself is created at the field's centre.
        catapult.StartPointOfFly = cells.CalcCoord(1, 0) + new Vector2(-CellSize * 2.2f, CellSize * 0.6f);

        // Only the component that fires the pots together sits under the fort. The pots themselves
        // go under the shots' holder, where gate coordinates hold and where they are drawn in
        // front of the soldiers.
        var potsRoot = UiBuilder.Placed("OilPots", fort.Transform, Centre, Vector2.Zero, Vector2.Zero);
        var banks = potsRoot.GameObject.AddComponent<CamelotBanksWeapon>();
        var pots = new CamelotBankWeapon[3];
        for (var row = 1; row <= 3; row++)
        {
            var gate = cells.CalcCoord(row, 0);
            var potPlace = UiBuilder.Placed("OilPot" + row.ToString(CultureInfo.InvariantCulture), shots, Centre, gate + new Vector2(-CellSize * 0.6f, CellSize * 0.3f), new Vector2(50f, 46f));
            // The offset is counted from the pot, not the gate. The pot is at (-55.2, 27.6) from
            // the gate point and this adds (46, -27.6), so the oil starts at the gate's height,
            // 9.2 to its left.
            var pour = UiBuilder.Placed("Pour", potPlace, new Vector2(0.5f, 0.5f), new Vector2(CellSize * 0.5f, -CellSize * 0.3f), new Vector2(46f, CellSize * 0.9f));
            // The pivot at the top edge makes the pour grow downwards when CamelotBankWeapon
            // scales its height from 0 to 1; with a centred pivot it would spread both ways.
            pour.Pivot = new Vector2(0.5f, 1f);
            var pourImage = pour.GameObject.AddComponent<Image>();
            pourImage.Sprite = CamelotArt.OilPour();
            pourImage.RaycastTarget = false;
            var potImage = potPlace.GameObject.AddComponent<Image>();
            potImage.Sprite = CamelotArt.OilPot(false);
            potImage.RaycastTarget = false;
            // Slightly larger than the pot (54 × 50 against 50 × 46) and a child of it, so it
            // covers the cold pot as it fades in. CamelotBankWeapon.Initialize makes it
            // transparent first.
            var glow = UiBuilder.Placed("HotOil", potPlace, Centre, Vector2.Zero, new Vector2(54f, 50f)).GameObject.AddComponent<Image>();
            glow.Sprite = CamelotArt.OilPot(true);
            glow.RaycastTarget = false;
            var pot = potPlace.GameObject.AddComponent<CamelotBankWeapon>();
            pot.MainWeaponRenderer = potImage;
            pot.LiquedRenderer = glow;
            pot.LiquedDamageRenderer = pourImage;
            pot.IdleSprite = CamelotArt.OilPot(false);
            pot.ActiveSprite = CamelotArt.OilPot(true);
            // Index 0, the pot of row 1, is the one whose landing CamelotBanksWeapon reports as
            // the hit; the others pour without being counted.
            pots[row - 1] = pot;
        }

        banks.Banks = pots;
        controller.ArrowWeapon = arrows;
        controller.CatapultWeapon = catapult;
        controller.BankWeapon = banks;
        return controller;
    }

    // One soldier of the pool: his body, his aim marker over it and the label of his share.
    private static EnemyEntity Soldier(Transform parent)
    {
        var rect = UiBuilder.Placed("Soldier", parent, Centre, Vector2.Zero, new Vector2(CellSize * 0.8f, CellSize * 1.05f));
        var body = rect.GameObject.AddComponent<Image>();
        body.RaycastTarget = false;
        body.PreserveAspect = true;
        // A child of the body, so it is drawn over the soldier and moves along with him, as does
        // the label of his share.
        var markerRect = UiBuilder.Placed("Aim", rect, Centre, new Vector2(0f, -6f), new Vector2(CellSize * 0.8f, CellSize * 0.8f));
        var marker = markerRect.GameObject.AddComponent<Image>();
        marker.RaycastTarget = false;
        var holder = UiBuilder.Placed("Share", rect, Centre, Vector2.Zero, new Vector2(160f, 40f));
        var label = UiBuilder.PlacedLabel("ShareValue", holder, Centre, Vector2.Zero, new Vector2(160f, 40f), string.Empty, 26f, UiBuilder.TitleColor);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        var enemy = rect.GameObject.AddComponent<EnemyEntity>();
        enemy.SpriteRenderer = body;
        enemy.SelectRenderer = marker;
        enemy.AmountWin = label;
        return enemy;
    }

    private static WeaponPanel BuildPanel(RectTransform canvas, WeaponLibrary library)
    {
        var root = UiBuilder.Placed("WeaponPanel", canvas, new Vector2(0f, 0f), new Vector2(190f, 62f), new Vector2(330f, 104f));
        UiBuilder.Panel(root, Shade);
        var panel = root.GameObject.AddComponent<WeaponPanel>();
        // One icon per item in the library's order, so an icon's index equals its item's.
        var icons = new Image[library.Items.Count];
        for (var k = 0; k < icons.Length; k++)
        {
            // The (k - 1) centres a row of exactly three, at -104, 0 and 104. A fourth icon would
            // land at 208, outside the panel's half width of 165.
            var icon = UiBuilder.Placed("Weapon" + k.ToString(CultureInfo.InvariantCulture), root, Centre, new Vector2((k - 1) * 104f, 0f), new Vector2(88f, 88f)).GameObject.AddComponent<Image>();
            icon.Sprite = library.Items[k].Icon;
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            icons[k] = icon;
        }

        panel.Icons = icons;
        return panel;
    }

    private static CamelotMultiplier BuildTotal(RectTransform canvas)
    {
        var root = UiBuilder.Placed("TotalWin", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(420f, 80f));
        UiBuilder.Panel(root, Shade);
        UiBuilder.PlacedLabel("TotalCaption", root, Centre, new Vector2(0f, 20f), new Vector2(400f, 28f), "THE SIEGE OF CAMELOT", 22f, UiBuilder.LabelColor);
        var total = root.GameObject.AddComponent<CamelotMultiplier>();
        total.Multiplier = UiBuilder.PlacedLabel("TotalValue", root, Centre, new Vector2(0f, -14f), new Vector2(400f, 42f), string.Empty, 36f, UiBuilder.TitleColor);
        total.Multiplier.OutlineWidth = 3f;
        total.Multiplier.OutlineColor = UiBuilder.OutlineColor;
        // Hidden until the player presses Fight, when OnFightClicked switches it on; its value
        // stays empty until a hit has been counted.
        root.GameObject.SetActive(false);
        return total;
    }

    /// <summary>
    /// With takesTaps the sheet stops taps from reaching the field behind it. The call to arms
    /// needs that, while the weapon's hint must let them through because it shows during the aim.
    /// </summary>
    private static RectTransform Parchment(string name, RectTransform canvas, Vector2 anchor, Vector2 position, Vector2 size, bool takesTaps)
    {
        var rect = UiBuilder.Placed(name, canvas, anchor, position, size);
        var panel = UiBuilder.Panel(rect, ParchmentColor);
        panel.RaycastTarget = takesTaps;
        return rect;
    }

    private static WeaponPopup BuildWeaponPopup(RectTransform canvas)
    {
        var rect = Parchment("WeaponPopup", canvas, Centre, new Vector2(0f, 20f), new Vector2(360f, 270f), false);
        var popup = rect.GameObject.AddComponent<WeaponPopup>();
        popup.Title = UiBuilder.PlacedLabel("Title", rect, Centre, new Vector2(0f, 100f), new Vector2(340f, 50f), string.Empty, 36f, Ink);
        var icon = UiBuilder.Placed("Icon", rect, Centre, new Vector2(0f, -24f), new Vector2(170f, 170f)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        popup.WeaponIcon = icon;
        // Starts hidden and without content: each turn the game fills in name and icon first, then
        // shows it for WeaponPopupSeconds.
        rect.GameObject.SetActive(false);
        return popup;
    }

    private static WeaponInfoPopup BuildWeaponInfo(RectTransform canvas)
    {
        // The hint is read while aiming: it wraps onto up to three lines of a size that stays legible rather than
        // shrinking one long line to fit.
        // Right of the siege's total, above the field.
        var rect = Parchment("WeaponInfo", canvas, new Vector2(1f, 1f), new Vector2(-218f, -84f), new Vector2(404f, 152f), false);
        // The sheet's left edge is 420 from the canvas's right side and the total reaches 210
        // right of the middle, so the two stay apart on a canvas at least 1260 wide.
        var popup = rect.GameObject.AddComponent<WeaponInfoPopup>();
        popup.Title = UiBuilder.PlacedLabel("Title", rect, Centre, new Vector2(0f, 50f), new Vector2(380f, 40f), string.Empty, 30f, Ink);
        var textBox = UiBuilder.Placed("Text", rect, Centre, new Vector2(0f, -18f), new Vector2(384f, 96f));
        // Starts at size 24 and may shrink to WeaponHintMinFontSize, 20, within the 384 × 96 box;
        // a longer hint has to be checked against that box.
        popup.Text = UiBuilder.FittedLabel("Text", textBox, string.Empty, 24f, Ink, WeaponHintMinFontSize);
        popup.Text.RaycastTarget = false;
        popup.Title.RaycastTarget = false;
        rect.GameObject.SetActive(false);
        return popup;
    }

    private static CamelotIntroPopup BuildIntro(RectTransform canvas)
    {
        var rect = Parchment("IntroPopup", canvas, Centre, Vector2.Zero, new Vector2(600f, 360f), true);
        var popup = rect.GameObject.AddComponent<CamelotIntroPopup>();
        popup.Title = UiBuilder.PlacedLabel("Title", rect, Centre, new Vector2(0f, 120f), new Vector2(560f, 60f), "DEFEND CAMELOT!", 44f, Ink);
        string[] lines = ["Soldiers march on the gates of the fort.", "Each turn the fort readies a weapon: tap the soldiers to hit.", "Every soldier you fell drops his share of your win."];
        for (var k = 0; k < lines.Length; k++)
        {
            // Lines are 36 apart, at 56, 20 and -16. The button's top edge is at -68, so a fourth
            // line at -52 would run into it.
            UiBuilder.PlacedLabel("Text" + k.ToString(CultureInfo.InvariantCulture), rect, Centre, new Vector2(0f, 56f - (k * 36f)), new Vector2(560f, 34f), lines[k], 24f, Ink);
        }
        popup.FightBtn = UiBuilder.PlainButton(FightButtonName, rect, Centre, new Vector2(0f, -110f), new Vector2(260f, 84f), new Color(0.75f, 0.18f, 0.14f), "FIGHT!", 38f);
        rect.GameObject.SetActive(false);
        return popup;
    }

    private static GameObject BuildBanner(RectTransform canvas)
    {
        var rect = Parchment("FinishBanner", canvas, Centre, new Vector2(0f, 40f), new Vector2(620f, 150f), false);
        var title = UiBuilder.PlacedLabel("Title", rect, Centre, new Vector2(0f, 22f), new Vector2(600f, 64f), "CAMELOT STANDS!", 50f, Ink);
        title.RaycastTarget = false;
        UiBuilder.PlacedLabel("Text", rect, Centre, new Vector2(0f, -38f), new Vector2(600f, 40f), "The siege is broken.", 26f, Ink).RaycastTarget = false;
        // Shown by the game only when the fort still stands at the end, and hidden again after
        // BannerSeconds; a stormed fort goes to the finish popup without it.
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }
}
