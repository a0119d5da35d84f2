using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>
/// Builds the common skeleton of a bonus stage scene in code: camera, backdrop, the overlay with the win and the hint,
/// a row of pickable objects (each a button with its win label) and the stage controller of the theme's kind.
/// </summary>
public static class BonusStageSceneBuilder
{
    /// <summary>Objects on the common pick-one stage.</summary>
    public const int PickOneObjects = 3;

    /// <summary>The hint of the common pick-one stage.</summary>
    public const string PickOneHint = "Pick one to reveal your bonus win";

    /// <summary>The common pick-one stage in the slot's art: three objects, one pick.</summary>
    public static BonusGameBase PickOne(string slotName) => Build<BonusGameBase>(slotName, PickOneObjects, PickOneHint);

    /// <summary>Name of the <paramref name="index"/>-th pickable object.</summary>
    public static string ObjectName(int index) => "Object " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the stage with <paramref name="objectCount"/> objects drawn in the slot's art, <paramref name="description"/> as its hint.</summary>
    public static TStage Build<TStage>(string slotName, int objectCount, string description, int iconId = 11)
        where TStage : BonusGameBase, new()
    {
        var canvas = StageSceneFrame.Create("StageCanvas", new Color(0.22f, 0.08f, 0.36f));

        var stage = new GameObject("BonusGame").AddComponent<TStage>();
        var sound = stage.GameObject.AddComponent<BonusGamePlaySound>();
        sound.AudioSource = stage.GameObject.AddComponent<AudioSource>();
        var pickAnimation = BonusStageObjectAnimation.Create();
        var spacing = 1100f / Math.Max(1, objectCount);
        var picture = PlaceholderArt.ReelIcon(slotName, iconId, 200);
        var outlines = stage.GameObject.AddComponent<ObjectsOutlineAnimation>();
        var rim = SlotEffectArt.GlowFrame(new Color(1f, 0.9f, 0.4f), 240, 240);
        for (var i = 0; i < objectCount; i++)
        {
            var x = (i - ((objectCount - 1) * 0.5f)) * spacing;
            var rect = UiBuilder.Placed(ObjectName(i), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, 10f), new Vector2(200f, 200f));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = picture;
            var target = rect.GameObject;
            target.AddComponent<Animator>().Controller = pickAnimation;
            var outlineRect = UiBuilder.Placed("Outline", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 240f));
            var rimImage = outlineRect.GameObject.AddComponent<Image>();
            rimImage.Sprite = rim;
            rimImage.RaycastTarget = false;
            outlineRect.GameObject.SetActive(false);
            outlines.OutlineObjects.Add(outlineRect.GameObject);

            // The blinking invites the first pick; once an object is picked it has done its work.
            rect.GameObject.AddComponent<Button>().OnClick.AddListener(() =>
            {
                stage.OnObjectClick(target);
                if (stage.ObjectClicked)
                {
                    outlines.StopHighlight();
                }
            });
            var labelRect = UiBuilder.Placed(stage.WinLabelTag, rect, new Vector2(0.5f, 0f), new Vector2(0f, -40f), new Vector2(260f, 60f));
            var label = UiBuilder.Label("Text", labelRect, string.Empty, 40f, BonusGameBase.CWinLabel);
            label.OutlineWidth = 3f;
            label.OutlineColor = UiBuilder.OutlineColor;
            labelRect.GameObject.SetActive(false);
            stage.Objects.Add(target);
        }

        stage.Instructions = BuildGui(canvas, description).GameHint!.Transform.Parent!.GameObject;
        return stage;
    }

    /// <summary>The stage's overlay on the canvas: the win counted up at the top and the hint at the bottom.</summary>
    public static BonusGameGui BuildGui(RectTransform canvas, string description)
    {
        var overlay = UiBuilder.Stretched("BonusGameGui", canvas);
        var gui = overlay.GameObject.AddComponent<BonusGameGui>();
        var winRect = UiBuilder.Placed("WinAmount", overlay, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(600f, 80f));
        gui.WinAmount = UiBuilder.Label("WinAmountText", winRect, "0", 60f, UiBuilder.TitleColor);
        gui.WinAmount.OutlineWidth = 3f;
        var hintRect = UiBuilder.Placed("Hint", overlay, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(900f, 60f));
        gui.GameHint = UiBuilder.Label("HintText", hintRect, string.Empty, 34f, UiBuilder.LabelColor);
        gui.Description = description;
        return gui;
    }
}
