/*
 * Builds the door-picking bonus stages from code and registers them as scenes of the theme.
 * AddStages stores one factory per scene name, and nothing is built until a factory is called.
 * Build then creates the canvas, the sound controller and the stage component, and attaches labels
 * and doors to that component. From there the stage class takes over: its Start fills in the total
 * from the record, a door's button calls OnObjectClick, and the door's children are found by the
 * names given here.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Mafia.Bonus;

/// <summary>Builds the three Mafia door stages in code: a brick back street, a row of speakeasy doors and the running total above them.</summary>
public static class MafiaBonusSceneBuilder
{
    /// <summary>Doors of every stage.</summary>
    public const int Doors = 4;

    /// <summary>The hint under the doors.</summary>
    public const string Hint = "Pick a door";

    private const float DoorWidth = 200f;
    private const float DoorHeight = 300f;
    /// <summary>
    /// Leaves 60 units between doors 200 wide, and 20 between their outlines, which are 240 wide.
    /// </summary>
    private const float DoorStep = 260f;

    private static readonly Color Street = new(0.3f, 0.08f, 0.06f);
    private static readonly string[] Titles = ["THE SPEAKEASY", "THE BACK ROOM", "THE BOSS'S OFFICE"];

    /// <summary>Scene name of stage <paramref name="stage"/> (1 to 3).</summary>
    public static string SceneName(int stage) => MafiaTheme.SlotName + "BonusGame" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of a door, as a player's click finds it.</summary>
    public static string DoorName(int index) => "Door " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the three stages to the machine's scenes.</summary>
    public static void AddStages(SlotThemeDefinition theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        // The number in the scene name, the argument and the stage type must agree, since each
        // stage's Init sets the number of the stage that follows it.
        theme.Scenes[SceneName(1)] = static _ => Build<MafiaStage1>(1);
        theme.Scenes[SceneName(2)] = static _ => Build<MafiaStage2>(2);
        theme.Scenes[SceneName(3)] = static _ => Build<MafiaStage3>(3);
    }

    /// <summary>One stage: its title, the total, the doors with their outlines and the hint.</summary>
    public static TStage Build<TStage>(int stage)
        where TStage : AbstractMafiaBonusGame, new()
    {
        var canvas = StageSceneFrame.Create("MafiaStage" + stage.ToString(CultureInfo.InvariantCulture) + "Canvas", Street);
        // The play methods go through the controller's Instance and do nothing when it is null, so
        // without this object the stage would be silent.
        new GameObject(nameof(MafiaBGSoundController)).AddComponent<MafiaBGSoundController>();
        // Created before the widgets so they can be assigned to it. They must be in place before
        // its Start runs, because that writes the earlier wins into TotalWin.
        var game = new GameObject("BonusGame").AddComponent<TStage>();
        // The clamp keeps the title lookup in range: stage 1 gives index 0, and a number above 3
        // would reuse the last title.
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1000f, 70f), Titles[Math.Clamp(stage - 1, 0, Titles.Length - 1)], 52f, UiBuilder.TitleColor);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("Stage", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(600f, 40f), "STAGE " + stage.ToString(CultureInfo.InvariantCulture) + " OF 3", 28f, UiBuilder.LabelColor);

        var totalRect = UiBuilder.Placed("TotalWinings", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -176f), new Vector2(460f, 70f));
        UiBuilder.Panel(totalRect, new Color(0.06f, 0.04f, 0.04f, 0.9f));
        UiBuilder.PlacedLabel("TotalCaption", totalRect, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(160f, 40f), "TOTAL", 28f, UiBuilder.TitleColor);
        game.TotalWin = UiBuilder.PlacedLabel("TotalWin", totalRect, new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(300f, 56f), string.Empty, 44f, UiBuilder.LabelColor);
        // Only the last stage hides the total, when its finish popup opens. It gets the whole
        // panel, so the caption and backing go too.
        if (game is MafiaStage3 last)
        {
            last.TotalWinings = totalRect.GameObject;
        }

        var outlines = game.GameObject.AddComponent<ObjectsOutlineAnimation>();
        outlines.TicDuration = 0.5f;
        outlines.IterationDuration = 2f;
        game.OutlineBG = outlines;
        var pickAnimation = BonusStageObjectAnimation.Create();
        // The door pictures and the rim are fetched once and shared by the doors.
        var shut = StageObjectArt.Get("door_mafia", (int)DoorWidth, (int)DoorHeight);
        var open = StageObjectArt.Get("door_mafia_open", (int)DoorWidth, (int)DoorHeight);
        var rim = SlotEffectArt.GlowFrame(new Color(1f, 0.82f, 0.35f), (int)DoorWidth + 40, (int)DoorHeight + 40);
        for (var i = 0; i < Doors; i++)
        {
            // Centres the row on the canvas: with four doors the middle is 1.5, so x runs -390,
            // -130, 130, 390.
            var x = (i - ((Doors - 1) * 0.5f)) * DoorStep;
            var rect = UiBuilder.Placed(DoorName(i), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, -60f), new Vector2(DoorWidth, DoorHeight));
            var door = rect.GameObject;
            var hit = door.AddComponent<Image>();
            hit.Sprite = shut;
            // Fully transparent, because the pictures below do the drawing; this image gives the
            // button a surface over the whole door.
            hit.Color = new Color(1f, 1f, 1f, 0f);
            door.AddComponent<Animator>().Controller = pickAnimation;
            // The names read the other way round from the pictures: DoorOpen holds the shut door
            // and starts visible, DoorClosed the opened one. The stage swaps them only if it finds
            // both as direct children.
            StageSceneFrame.Picture(rect, AbstractMafiaBonusGame.DoorOpen, shut, true);
            StageSceneFrame.Picture(rect, AbstractMafiaBonusGame.DoorClosed, open, false);
            var outline = UiBuilder.Placed("Outline", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(DoorWidth + 40f, DoorHeight + 40f));
            var outlineImage = outline.GameObject.AddComponent<Image>();
            outlineImage.Sprite = rim;
            // The outline is larger than the door and must not catch taps itself.
            outlineImage.RaycastTarget = false;
            outline.GameObject.SetActive(false);
            outlines.OutlineObjects.Add(outline.GameObject);

            var labelRect = UiBuilder.Placed(AbstractMafiaBonusGame.WinTextNew, rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(240f, 60f));
            labelRect.GameObject.Tag = game.WinLabelTag;
            var label = UiBuilder.Label("Text", labelRect, string.Empty, 42f, BonusGameBase.CWinLabel);
            label.OutlineWidth = 4f;
            label.OutlineColor = UiBuilder.OutlineColor;
            // Has to start inactive: the reveal skips a door whose label is already showing, so an
            // active one would never get its value.
            labelRect.GameObject.SetActive(false);
            // The door variable belongs to this pass of the loop, so each listener reports its own
            // door.
            door.AddComponent<Button>().OnClick.AddListener(() => game.OnObjectClick(door));
            // The order added is the order of the reveal. If the second door is picked, the first,
            // third and fourth take the other values 0, 1 and 2 of the list.
            game.Objects.Add(door);
        }

        game.Instructions = UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(800f, 50f), Hint, 36f, UiBuilder.LabelColor).GameObject;
        return game;
    }
}
