/*
 * Describes the beer machine to the slot scene builder and dresses its reels. Register hands over
 * a definition whose delegates create the machine's own reel, cell, group, drawer and slot
 * components, plus a builder for the bonus scene. Complete then works on the assembled parts: it
 * gets the pictures once and passes them to DressReel for each beer reel. DressReel builds the
 * column, bubbles and big wild as children and stores them on the reel, whose own methods move and
 * show them during play.
 */
using SlotClient.Engine.Effects;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Beerfest.Bonus;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>
/// The Beerfest machine as the slot scene builder makes it: every reel a glass whose beer rises over its cells with
/// bubbles, the big stein that a full reel turns into, and the glass game of the waitress.
/// </summary>
public static class BeerfestTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "beerfest";

    /// <summary>How much of the cells the beer lets through.</summary>
    public const float BeerAlpha = 0.5f;

    /// <summary>
    /// Sorting orders stack the layers: beer 3, bubbles 4, the stein's glow 10, stein and caption
    /// shadow 11, caption and foam 12.
    /// </summary>
    private const int BeerOrder = 3;
    private const int BubblesOrder = 4;
    private const int WildOrder = 10;
    /// <summary>
    /// DressReel casts this to int, so a fraction would be cut off: 4.5 would still play at 4.
    /// </summary>
    private const float FoamFramesPerSecond = 4f;

    private static readonly Color Gold = new(1f, 0.86f, 0.3f);
    private static readonly Color Ink = new(0.2f, 0.08f, 0.02f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<BeerfestReelStripe>(),
            CreateCell = static cell => cell.AddComponent<BeerfestIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<BeerfestReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<BeerfestGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<BeerfestSlot>(),
            Complete = Complete,
        };
        // The bonus scene is built only when this delegate is called, not while the definition is
        // made.
        theme.Scenes[BeerfestBonusSceneBuilder.SceneName] = static _ => BeerfestBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// Foam, stein and glow frames are fetched once here and shared by the reels, so changing one
    /// of these arrays later would show on them all.
    /// </summary>
    private static void Complete(ThemedSlotParts parts)
    {
        var frames = new Sprite[BeerfestArt.FoamPhases];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = BeerfestArt.Column(i);
        }

        var stein = BeerfestArt.BigWild();
        var steinFrames = PlainSlotArt.GlowFrames(stein, "beerfest big wild");
        foreach (var stripe in parts.Group.ReelStripes)
        {
            if (stripe is BeerfestReelStripe reel)
            {
                DressReel(reel, parts.CellSize, frames, stein, steinFrames);
            }
        }
    }

    /// <summary>
    /// Must run before the reel's InitialializeReels, which collects the emitters and the surface
    /// animation only once; parts added later would not follow the beer level.
    /// </summary>
    private static void DressReel(BeerfestReelStripe reel, float cellSize, Sprite[] foam, Sprite stein, Sprite[] steinFrames)
    {
        var column = Child("BeerReel", reel.Transform, Vector3.Zero);
        var beer = column.AddComponent<SpriteRenderer>();
        beer.Sprite = foam[0];
        beer.Color = new Color(1f, 1f, 1f, BeerAlpha);
        beer.SortingOrder = BeerOrder;
        var surface = column.AddComponent<AnimationDrawer>();
        surface.Frames = foam;
        surface.FramesPerSecond = (int)FoamFramesPerSecond;
        surface.SetSpriteRenderer(beer);
        reel.BeerReel = column.Transform;
        reel.StartBeerY = 0f;
        // Empty lies three cells below full, the height of the column picture, so each level lifts
        // the beer by one cell: with a cell size of 1, levels 0 to 3 stand at -3, -2, -1 and 0.
        reel.EndBeerY = -3f * cellSize;

        // The root hangs on the reel, not on the column, so the bubbles' source stays put while
        // the beer moves.
        var bubblesRoot = Child("BeerBubbles", reel.Transform, new Vector3(0f, -1.5f * cellSize, -0.01f));
        var bubbles = Child("Bubbles", bubblesRoot.Transform, Vector3.Zero).AddComponent<ParticleEmitter>();
        bubbles.Sprite = GeneratedArt.Glow(24);
        bubbles.SortingOrder = BubblesOrder;
        bubbles.EmissionRate = 7f;
        bubbles.StartSpeed = new FloatRange(0.5f, 0.9f);
        bubbles.StartSize = new FloatRange(0.06f, 0.14f);
        bubbles.StartColor = new Color(1f, 0.97f, 0.85f, 0.8f);
        bubbles.Direction = Vector2.UnitY;
        bubbles.SpreadAngle = 8f;
        bubbles.EmitRadius = cellSize * 0.4f;
        // Nothing bubbles until the reel sets a level; SetLifetimeForParticle then gives the
        // lifetime, which is why none is set here.
        bubbles.Stop(clear: true);
        reel.BeerParticlesRoot = bubblesRoot.Transform;

        var wildObject = Child("BigWild", reel.Transform, new Vector3(0f, 0f, -0.05f));
        // The controller sits on the parent object, so switching that object on or off takes glow,
        // stein, captions and foam with it.
        var wild = wildObject.AddComponent<BeerWildController>();
        var back = Child("Glow", wildObject.Transform, Vector3.Zero).AddComponent<SpriteRenderer>();
        back.Sprite = SlotEffectArt.GlowFrame(Gold, 172, 492);
        back.SortingOrder = WildOrder;
        wild.BackSprite = back;
        var main = Child("Stein", wildObject.Transform, new Vector3(0f, 0f, -0.01f));
        wild.MainSprite = main.AddComponent<SpriteRenderer>();
        wild.MainSprite.Sprite = stein;
        wild.MainSprite.SortingOrder = WildOrder + 1;
        wild.WildAnimator = main.AddComponent<AnimationDrawer>();
        wild.WildAnimator.Frames = steinFrames;
        wild.WildAnimator.Loop = false;
        wild.WildAnimator.SetSpriteRenderer(wild.MainSprite);
        var caption = Child("WildText", wildObject.Transform, new Vector3(0f, -cellSize * 0.95f, -0.02f)).AddComponent<TextLabel>();
        caption.Text = "WILD";
        caption.Size = 0.42f;
        caption.Color = Gold;
        caption.SortingOrder = WildOrder + 2;
        var shadow = Child("WildTextShadow", wildObject.Transform, new Vector3(0.03f, -(cellSize * 0.95f) - 0.03f, -0.015f)).AddComponent<TextLabel>();
        shadow.Text = "WILD";
        shadow.Size = 0.42f;
        shadow.Color = Ink;
        shadow.SortingOrder = WildOrder + 1;
        var sparkles = Child("Foam", wildObject.Transform, new Vector3(0f, cellSize * 1.2f, -0.03f));
        var froth = sparkles.AddComponent<ParticleEmitter>();
        froth.Sprite = GeneratedArt.Glow(24);
        froth.SortingOrder = WildOrder + 2;
        froth.EmissionRate = 12f;
        froth.StartLifetime = new FloatRange(0.6f, 1.2f);
        froth.StartSpeed = new FloatRange(0.3f, 0.8f);
        froth.StartSize = new FloatRange(0.1f, 0.2f);
        froth.StartColor = new Color(1f, 0.98f, 0.9f, 0.9f);
        froth.SpreadAngle = 70f;
        froth.EmitRadius = cellSize * 0.35f;
        wild.ParticleSystem = sparkles;
        // Comes after the animator and sparkles are assigned, because Hide skips whichever of them
        // is still null.
        wild.Hide();
        reel.WildController = wild;
        foreach (var cell in reel.Icons)
        {
            // The cell needs the controller to replay the stein on a win; without one it only
            // plays its own animation.
            if (cell is BeerfestIcon icon)
            {
                icon.WildController = wild;
            }
        }
    }

    private static GameObject Child(string name, Transform parent, Vector3 position)
    {
        var child = new GameObject(name, parent) { Layer = PlainSlotSceneBuilder.ReelLayer };
        child.Transform.LocalPosition = position;
        return child;
    }
}
