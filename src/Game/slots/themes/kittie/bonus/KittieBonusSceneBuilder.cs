/*
 * Assembles the bonus scene from code and hands back a KittieBonusGame whose references are
 * already filled in. AddScene only stores a callback under the scene's name; running it calls
 * Build, which makes the canvas, a centred 1280 by 720 field, the game object, then the lanes, the
 * cat, the panel and the intro. The helpers write what they make into the game, so it has to exist
 * before them. Nothing here moves or scores: start and end points, paw tips, limits and animator
 * parameters are set up for the game to use.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Kittie.Bonus;

/// <summary>
/// Builds the Kittie bonus scene in code: a pink parlour with five lanes of skirting board, a mouse hole at the start
/// of each (holes 1, 3 and 5 on the left, 2 and 4 on the right), a mouse in each, the ginger cat above them with its
/// long and short paw, the taps-left and total-win panels below and the intro title.
/// </summary>
public static class KittieBonusSceneBuilder
{
    /// <summary>How far a mouse runs from its hole.</summary>
    public const float RunLength = 820f;

    /// <summary>
    /// Distance of a hole from the field's centre line, used as -520 on the left and 520 on the
    /// right.
    /// </summary>
    private const float HoleX = 520f;
    /// <summary>
    /// Height of the long paw's tip relative to the cat's centre, negative because it hangs below.
    /// Picture size, catch point and MachineBottom derive from it, so they change together.
    /// </summary>
    private const float LongPawTip = -250f;
    private const float ShortPawTip = -160f;

    // Lane heights by hole number 1 to 5: the holes whose number is above the short paw's limit are the top lanes.
    private static readonly float[] LaneY = [-200f, -110f, -20f, 70f, 160f];

    // The stage's small animator graphs: one resting state and the parameters the game sets.
    private static readonly Lazy<AnimatorController> MouseGraph = new(static () => new AnimatorControllerBuilder("Kittie mouse")
        .Int("PathID").Trigger("ShowTrigger").Trigger("ForceShowScoreTrigger").State("Idle").Build());

    /// <summary>
    /// Built on first use and then shared by later scenes. The parameter names come from
    /// KittieBonusGame's constants, so a rename there carries over here.
    /// </summary>
    private static readonly Lazy<AnimatorController> CatGraph = new(static () => new AnimatorControllerBuilder("Kittie cat")
        .Trigger(KittieBonusGame.CatCatch).Bool(KittieBonusGame.ShortPaw).State("Idle").Build());

    private static readonly Lazy<AnimatorController> PanelGraph = new(static () => new AnimatorControllerBuilder("Kittie win panel")
        .Int(KittieBonusGame.PanelActiveness).State("Idle").Build());

    private static readonly Color Parlour = new(0.78f, 0.36f, 0.56f);
    private static readonly Color Plum = new(0.36f, 0.06f, 0.24f, 0.92f);
    private static readonly Color Gold = new(1f, 0.86f, 0.3f);

    /// <summary>
    /// Name of the mouse's object for a hole number counted from 1, so hole 3 gives "Mouse 3".
    /// </summary>
    public static string MouseName(int hole) => "Mouse " + hole.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers the bonus scene with the theme.</summary>
    public static void AddScene(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // The key is the slot name followed by "BonusGame1". Assigning through the indexer
        // replaces an entry already under that key, where Add would throw.
        scenes[slotName + "BonusGame1"] = static _ => Build();
    }

    public static KittieBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("BonusGameCanvas", Parlour);
        // KittieBottomPanel plays its sounds through KittieBGSoundController.Instance, so the
        // scene brings a controller along.
        new GameObject(nameof(KittieBGSoundController)).AddComponent<KittieBGSoundController>();
        var field = UiBuilder.Placed("Field", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(1280f, 720f));
        Wallpaper(field);
        var game = new GameObject("BonusGame").AddComponent<KittieBonusGame>();
        for (var hole = 1; hole <= KittieBonusGame.MiceTotal; hole++)
        {
            // Mice are added in hole order, so the mouse of hole n sits at index n - 1.
            game.Mice.Add(BuildLane(field, hole));
        }

        BuildCat(field, game);
        BuildPanel(canvas, game);
        var intro = UiBuilder.Box("Intro", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(620f, 110f), Plum);
        var introText = UiBuilder.Label("IntroText", intro, "Catch a mouse!", 52f, Gold);
        introText.OutlineWidth = 3f;
        introText.OutlineColor = UiBuilder.OutlineColor;
        game.Intro = intro.GameObject;
        return game;
    }

    // Soft stripes on the wall and a wooden floor at the bottom.
    private static void Wallpaper(RectTransform field)
    {
        for (var i = 0; i < 9; i++)
        {
            // Nine stripes 150 apart, centred on the middle one: i = 0 lands at x -600, i = 4 at 0
            // and i = 8 at 600.
            var stripe = UiBuilder.Placed("Stripe " + i.ToString(CultureInfo.InvariantCulture), field, new Vector2(0.5f, 0.5f), new Vector2((i - 4) * 150f, 60f), new Vector2(54f, 720f)).GameObject.AddComponent<Image>();
            stripe.Color = new Color(1f, 0.8f, 0.9f, 0.12f);
            stripe.RaycastTarget = false;
        }

        // Spans y -370 to -250: it overlaps the field's lower edge at -360 and stays under lane
        // 1's board at -234.
        var floor = UiBuilder.Placed("Floor", field, new Vector2(0.5f, 0.5f), new Vector2(0f, -310f), new Vector2(1400f, 120f)).GameObject.AddComponent<Image>();
        floor.Sprite = GeneratedArt.VerticalGradient(new Color(0.62f, 0.38f, 0.22f), new Color(0.32f, 0.16f, 0.08f));
        floor.RaycastTarget = false;
    }

    /// <summary>
    /// Builds one lane and returns its mouse. The hole number counts from 1 and must have an entry
    /// in LaneY, so raising MiceTotal above five needs more heights there.
    /// </summary>
    private static KittieBonusGameMouse BuildLane(RectTransform field, int hole)
    {
        var y = LaneY[hole - 1];
        var fromLeft = hole % 2 == 1;
        var start = new Vector2(fromLeft ? -HoleX : HoleX, y);
        // The run goes towards the opposite side and stops short of the hole line there: hole 1
        // runs from -520 to 300, hole 2 from 520 to -300.
        var end = new Vector2(start.X + ((fromLeft ? 1f : -1f) * RunLength), y);

        var board = UiBuilder.Placed("Board " + hole.ToString(CultureInfo.InvariantCulture), field, new Vector2(0.5f, 0.5f), new Vector2(0f, y - 34f), new Vector2(1240f, 14f)).GameObject.AddComponent<Image>();
        board.Color = new Color(1f, 0.93f, 0.97f, 0.85f);
        board.RaycastTarget = false;
        var holeImage = UiBuilder.Placed("Hole " + hole.ToString(CultureInfo.InvariantCulture), field, new Vector2(0.5f, 0.5f), new Vector2(start.X, y - 6f), new Vector2(120f, 96f)).GameObject.AddComponent<Image>();
        holeImage.Sprite = KittieArt.Hole();
        holeImage.RaycastTarget = false;

        // The moving object carries the mouse component and the animator; picture and value label
        // are its children, so they travel with it and can be shown or hidden separately.
        var mover = UiBuilder.Placed(MouseName(hole), field, new Vector2(0.5f, 0.5f), start, new Vector2(130f, 78f));
        var mouse = mover.GameObject.AddComponent<KittieBonusGameMouse>();
        mouse.Id = hole;
        mouse.MoveDirection = fromLeft ? 1f : -1f;
        mouse.Mover = mover;
        mouse.RectStart = start;
        mouse.RectEnd = end;
        mouse.Animator = Animated(mover.GameObject, MouseGraph.Value);
        var art = UiBuilder.Stretched("Art", mover);
        var image = art.GameObject.AddComponent<Image>();
        // Hole numbers start at 1 but the pictures are numbered from 0.
        image.Sprite = KittieArt.Mouse(hole - 1);
        image.RaycastTarget = true;
        var button = art.GameObject.AddComponent<Button>();
        var colours = button.Colors;
        // The button starts disabled, and giving that state the normal colour keeps the mouse from
        // being tinted while it can't be tapped.
        colours.DisabledColor = colours.NormalColor;
        button.Colors = colours;
        button.Interactable = false;
        mouse.ArtImage = image;
        mouse.ArtButton = button;
        // Hides just the picture; the mover stays active, so its mouse component and animator are
        // not switched off with it.
        art.GameObject.SetActive(false);
        var value = UiBuilder.PlacedLabel("Value", mover, new Vector2(0.5f, 0.5f), new Vector2(0f, 58f), new Vector2(240f, 52f), string.Empty, 40f, KittieBonusGameMouse.LoseColor);
        value.OutlineWidth = 4f;
        value.OutlineColor = UiBuilder.OutlineColor;
        value.RaycastTarget = false;
        value.GameObject.SetActive(false);
        mouse.ValueTextField = value;
        return mouse;
    }

    // The ginger cat's head over the lanes with its long and its short paw below it; the paws' tips are where a catch lands.
    private static void BuildCat(RectTransform field, KittieBonusGame game)
    {
        var home = new Vector2(0f, 290f);
        var cat = UiBuilder.Placed("Cat", field, new Vector2(0.5f, 0.5f), home, new Vector2(200f, 200f));
        game.Cat = cat;
        game.CatHome = home;
        game.CatAnimator = Animated(cat.GameObject, CatGraph.Value);
        // The picture is centred halfway down the paw and 20 taller than its reach, so it spans 10
        // above the cat's centre to 10 past the tip: y 10 to -260 for the long paw.
        game.LongPawPicture = Picture(cat, "LongPaw", KittieArt.Paw(false), new Vector2(40f, LongPawTip * 0.5f), new Vector2(72f, -LongPawTip + 20f)).GameObject;
        game.ShortPawPicture = Picture(cat, "ShortPaw", KittieArt.Paw(true), new Vector2(40f, ShortPawTip * 0.5f), new Vector2(72f, -ShortPawTip + 20f)).GameObject;
        // The long paw is the one on show at the start.
        game.ShortPawPicture.SetActive(false);
        Picture(cat, "Head", StageObjectArt.Get("animal_cat", 200, 200), Vector2.Zero, new Vector2(200f, 200f));
        // An empty point of zero size at the tip. As a child of the cat it follows the cat's
        // movement, so its position tells where the paw reaches.
        game.FluffyPaw = UiBuilder.Placed("FluffyPaw", cat, new Vector2(0.5f, 0.5f), new Vector2(40f, LongPawTip), Vector2.Zero);
        game.FluffyPawShort = UiBuilder.Placed("FluffyPawShort", cat, new Vector2(0.5f, 0.5f), new Vector2(40f, ShortPawTip), Vector2.Zero);
        // With the cat at this height, -200 + 250 = 50, the long paw's tip is level with lane 1.
        game.MachineBottom = LaneY[0] - LongPawTip;
        // At 330 the short paw's tip is at 170, just over lane 5 at 160, while the long paw's is
        // at 80, just over lane 4 at 70.
        game.MachineTop = home.Y + 40f;
    }

    // Below the lanes: the taps left and the total win.
    private static void BuildPanel(RectTransform canvas, KittieBonusGame game)
    {
        // Anchored to the canvas's bottom edge, not to the centred field, so it keeps to that edge
        // whatever the canvas height.
        var panel = UiBuilder.Box("BottomPanel", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 44f), new Vector2(760f, 70f), Plum);
        game.BottomPanel = panel.GameObject.AddComponent<KittieBottomPanel>();
        var caption = UiBuilder.PlacedLabel("TapsCaption", panel, new Vector2(0.5f, 0.5f), new Vector2(-250f, 0f), new Vector2(200f, 60f), "TAPS", 30f, Gold);
        caption.RaycastTarget = false;
        game.TextTapsLeftCount = UiBuilder.PlacedLabel("TapsLeft", panel, new Vector2(0.5f, 0.5f), new Vector2(-120f, 0f), new Vector2(120f, 60f), string.Empty, 36f, Color.White);
        // The win caption and amount share a parent of their own, so the game can show or animate
        // them apart from the taps.
        var total = UiBuilder.Placed("TotalWinPanel", panel, new Vector2(0.5f, 0.5f), new Vector2(170f, 0f), new Vector2(380f, 60f));
        UiBuilder.PlacedLabel("WinCaption", total, new Vector2(0.5f, 0.5f), new Vector2(-120f, 0f), new Vector2(140f, 60f), "WIN", 30f, Gold).RaycastTarget = false;
        game.TextTotalWinCount = UiBuilder.PlacedLabel("TotalWin", total, new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(240f, 60f), string.Empty, 36f, Color.White);
        game.TotalWinPanel = total.GameObject;
        game.TotalWinPanelAnimator = Animated(total.GameObject, PanelGraph.Value);
    }

    /// <summary>
    /// Each target gets its own Animator, while the graph passed in may be shared, as the five mice
    /// do.
    /// </summary>
    private static Animator Animated(GameObject target, AnimatorController graph)
    {
        var animator = target.AddComponent<Animator>();
        animator.Controller = graph;
        return animator;
    }

    private static Image Picture(RectTransform parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
