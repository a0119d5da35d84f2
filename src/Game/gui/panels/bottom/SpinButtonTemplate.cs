using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Gui.Panels.Boost;

namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>Builds the spin button: a face per state, the captions, the hold hint and the booster badge.</summary>
public static class SpinButtonTemplate
{
    /// <summary>The glow around the button, played while the machine waits for the player.</summary>
    public const string SpinGlowName = "SpinGlow";

    /// <summary>The holder of the button and its glow; it carries the glow's animator.</summary>
    public const string HolderName = "SpinButtonHolder";

    private static readonly Vector2 Size = new(210f, 100f);

    public static SpinButton Build(Transform parent)
    {
        // The slot's effects find the holder by its tag and play the glow through its animator, which is also
        // the animator they look for on the spin button's parent.
        var holder = UiBuilder.Placed(HolderName, parent, new Vector2(1f, 0.5f), new Vector2(-122f, -2f), Size);
        holder.GameObject.Tag = VFXSystem.GuiPanelsTag;
        var glowRect = UiBuilder.Placed(SpinGlowName, holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(262f, 140f));
        var glow = glowRect.GameObject.AddComponent<Image>();
        glow.Sprite = SlotEffectArt.GlowFrame(new Color(1f, 0.85f, 0.35f), 262, 140);
        glow.Color = Color.Clear;
        glow.RaycastTarget = false;
        holder.GameObject.AddComponent<Animator>().Controller = CreateIdleGlowController(SpinGlowName);

        var spin = UiBuilder.Button<SpinButton>("SpinButton", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, Size, PanelColors.SpinGreen, string.Empty, 0f);
        spin.ImageButton = spin.Image;
        spin.StatesButton.Add(new StateSpinButton("Idle", SpinButtonStates.Idle, UiBuilder.ButtonFace(Size, PanelColors.SpinGreen)));
        spin.StatesButton.Add(new StateSpinButton("Autospin", SpinButtonStates.Autospin, UiBuilder.ButtonFace(Size, new Color(0.9f, 0.45f, 0.1f))));
        spin.StatesButton.Add(new StateSpinButton("Freespin", SpinButtonStates.Freespin, UiBuilder.ButtonFace(Size, new Color(0.55f, 0.2f, 0.75f))));
        int[] multipliers = [2, 3, 4, 5, 10, 20];
        for (var i = 0; i < multipliers.Length; i++)
        {
            var shade = 0.55f + (0.07f * i);
            spin.SpritesBoosterButton.Add(new SpriteBoosterSpinButton(
                "x" + multipliers[i].ToString(System.Globalization.CultureInfo.InvariantCulture),
                multipliers[i],
                UiBuilder.ButtonFace(Size, new Color(shade, 0.2f, 0.15f)),
                UiBuilder.ButtonFace(new Vector2(56f, 56f), PanelColors.BoostOrange)));
        }

        var simple = Caption(spin.Transform, "SpinText", "SPIN", 46f);
        var booster = Caption(spin.Transform, "BoosterSpinText", "BOOST SPIN", 34f);
        var free = Caption(spin.Transform, "FreeSpinText", "FREE SPIN", 36f);
        spin.ButtonTexts.Add(new Texts("Simple", TextStates.Simple, new Color(0.85f, 1f, 0.85f), simple));
        spin.ButtonTexts.Add(new Texts("Booster", TextStates.Booster, new Color(1f, 0.9f, 0.7f), booster));
        spin.ButtonTexts.Add(new Texts("Freespin", TextStates.Freespin, new Color(0.95f, 0.85f, 1f), free));
        spin.StopText = Caption(spin.Transform, "StopText", "STOP", 40f, 10f);
        spin.AutoStopText = Caption(spin.Transform, "AutoStopText", "AUTO", 20f, -28f);
        spin.TextHold = UiBuilder.PlacedLabel("TextHold", spin.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(180f, 20f), "HOLD FOR AUTOSPIN", 15f, Color.White);

        // Inside the button's right edge: the button sits against the screen's right side.
        var badge = UiBuilder.Placed("MultiplierPanel", spin.Transform, new Vector2(1f, 1f), new Vector2(-30f, -4f), new Vector2(56f, 56f));
        var badgeImage = badge.GameObject.AddComponent<Image>();
        badgeImage.RaycastTarget = false;
        spin.ImageMultiplierPanel = badgeImage;
        spin.MultiplierValue = UiBuilder.Label("MultiplierValue", badge, "x0", 24f, Color.White);
        badge.GameObject.SetActive(false);

        // The free-spin face stays bright while the rest of the bar dims.
        UiBuilder.TagTree(spin.Transform, FreeSpinSystem.NonDimmableTag);
        return spin;
    }

    /// <summary>The idle invitation: "Play" or "SpinButtonActive" makes the glow breathe, "Interrupt" puts it out.</summary>
    public static AnimatorController CreateIdleGlowController(string glowPath)
    {
        var off = new AnimationClip("Idle", 0.1f).SetColorCurves<Image>(glowPath, nameof(Image.Color), Constant(1f), Constant(1f), Constant(1f), Constant(0f));
        var pulse = ClipCurve.Linear((0f, 0.15f), (0.6f, 1f), (1.2f, 0.15f));
        var play = new AnimationClip("Play", 1.2f, loop: true).SetColorCurves<Image>(glowPath, nameof(Image.Color), Constant(1f), Constant(1f), Constant(1f), pulse);
        return new AnimatorControllerBuilder("IdleGlow")
            .Trigger("Play")
            .Trigger("SpinButtonActive")
            .Trigger("Interrupt")
            .State("Idle", off)
            .State("Play", play)
            .Transition("Idle", "Play").If("Play")
            .Transition("Idle", "Play").If("SpinButtonActive")
            .Transition("Play", "Idle").If("Interrupt")
            .Build();

        static ClipCurve Constant(float value) => ClipCurve.Constant(value);
    }

    private static GameObject Caption(Transform parent, string name, string text, float size, float y = 6f)
    {
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(196f, 56f), text, size, Color.White);
        return label.Transform.Parent!.GameObject;
    }
}
