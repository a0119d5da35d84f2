using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Bowling.Bonus;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>The Bowling machine as the slot scene builder makes it: the pin meter over the reels with its logo, the balls, the cells' stand-ins and the lane bonus scene.</summary>
public static class BowlingTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "bowling";

    /// <summary>Pins of the meter.</summary>
    public const int PinCount = 10;

    // Drawn over the cells, their frames and the win lines.
    private const int BallOrder = 30;
    private const int MeterOrder = 14;
    private const float PinStep = 0.52f;
    private const float MeterY = 2.78f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<BowlingReelSpripe>(),
            CreateCell = static cell => cell.AddComponent<BowlingIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<BowlingReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<BowlingGraphicsGrawer>(),
            CreateSlot = static machine => machine.AddComponent<BowlingSlot>(),
            Complete = Complete,
        };
        theme.Scenes[BowlingBonusSceneBuilder.SceneName] = static _ => BowlingBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// Needs at least one reel, since the first reel's layer serves for all of them.
    /// </summary>
    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (BowlingSlot)parts.Slot;
        var reelLayer = parts.Group.ReelStripes[0].GameObject.Layer;
        var machineLayer = parts.Machine.Layer;
        for (var r = 0; r < parts.Group.ReelStripes.Count; r++)
        {
            var reel = parts.Group.ReelStripes[r];
            for (var i = 0; i < reel.Icons.Count; i++)
            {
                if (reel.Icons[i] is BowlingIcon icon)
                {
                    icon.FakeSprite = FakeSprite(icon, reelLayer);
                }
            }
        }

        // The meter must be assigned before the next line, which reaches it through the slot. Its
        // bursts go on the machine's layer, those of the cells on the reels' layer.
        slot.PinSpins = BuildMeter(parts.Machine.Transform, machineLayer);
        slot.PinSpins.ParticleTemplate = parent => Burst(parent, machineLayer);
        slot.ParticleTemplate = parent => Burst(parent, reelLayer);
        var machine = parts.Machine.Transform;
        slot.BallTemplate = () => Ball(machine, machineLayer, reelLayer);
    }

    // A hidden copy of the cell's picture, on the reels' layer above the cells.
    private static SpriteRenderer FakeSprite(BowlingIcon icon, int layer)
    {
        // A child of the cell, so SetFakeSprite can lay it over the cell with a zero local
        // position. It has no sprite until then.
        var fake = new GameObject(BowlingIcon.FakeSpriteName, icon.Transform) { Layer = layer }.AddComponent<SpriteRenderer>();
        fake.SortingOrder = BallOrder - 1;
        fake.GameObject.SetActive(false);
        return fake;
    }

    // Ten pins in a row over the reel window with the strike logo in the middle above them.
    private static BowlingPinSpinsController BuildMeter(Transform machine, int layer)
    {
        var meter = new GameObject("PinMeter", machine) { Layer = layer };
        meter.Transform.LocalPosition = new Vector3(0f, MeterY, -0.2f);
        var back = new GameObject("Lane", meter.Transform) { Layer = layer }.AddComponent<SpriteRenderer>();
        back.Sprite = BowlingArt.MeterLane();
        back.SortingOrder = MeterOrder - 1;
        // Pins is still empty and Logo unset here; UpdatePins, which OnEnable calls, copes with
        // both, as its count clamps to 0.
        var controller = meter.AddComponent<BowlingPinSpinsController>();
        var pin = StageObjectArt.Get("bowling_pin", 46, 74);
        var glow = BowlingArt.PinGlow();
        for (var i = 0; i < PinCount; i++)
        {
            // Centres the row on 0, then the 0.45 shift opens a gap for the logo. Pin 0 lands at
            // -2.34 - 0.45 = -2.79, pins 4 and 5 at -0.71 and 0.71, pin 9 at 2.79. An odd PinCount
            // would push its middle pin to the right.
            var x = (i - ((PinCount - 1) * 0.5f)) * PinStep;
            var item = new GameObject("Pin " + i.ToString(CultureInfo.InvariantCulture), meter.Transform) { Layer = layer };
            item.Transform.LocalPosition = new Vector3(x + (x < 0f ? -0.45f : 0.45f), 0f, 0f);
            var halo = new GameObject("Glow", item.Transform) { Layer = layer }.AddComponent<SpriteRenderer>();
            halo.Sprite = glow;
            halo.SortingOrder = MeterOrder;
            halo.GameObject.SetActive(false);
            var picture = item.AddComponent<SpriteRenderer>();
            picture.Sprite = pin;
            picture.SortingOrder = MeterOrder + 1;
            var pinItem = item.AddComponent<BowlingPinItem>();
            pinItem.Picture = picture;
            pinItem.Glow = halo;
            // Comes after Picture is set, because SetActive tints that renderer dark.
            pinItem.SetActive(false, true);
            // The order of adding is the order of lighting: GetNextPin uses the lit count as its
            // index.
            controller.Pins.Add(pinItem);
        }

        var logo = new GameObject("Logo", meter.Transform) { Layer = layer };
        logo.Transform.LocalPosition = new Vector3(0f, 0.02f, -0.01f);
        var logoRenderer = logo.AddComponent<SpriteRenderer>();
        logoRenderer.Sprite = StageObjectArt.Get("strike", 96, 96);
        logoRenderer.SortingOrder = MeterOrder + 2;
        controller.Logo = logoRenderer;
        return controller;
    }

    // A ball seen anywhere: one picture on the machine's layer, its twin on the reels' layer for the window.
    private static BowlingBall Ball(Transform machine, int machineLayer, int reelLayer)
    {
        var root = new GameObject("BowlingBall", machine) { Layer = machineLayer };
        root.Transform.LocalPosition = new Vector3(0f, 0f, -0.3f);
        var ballObject = new GameObject("Ball", root.Transform) { Layer = machineLayer };
        var ball = ballObject.AddComponent<BowlingBall>();
        // BowlingUpdatePinsEvent places and turns this root at the wild, keeping its depth;
        // without it the event would move the ball's own object.
        ball.ParentObject = root;
        var picture = StageObjectArt.Get("bowling_ball", 56, 56);
        foreach (var layer in (ReadOnlySpan<int>)[machineLayer, reelLayer])
        {
            var renderer = new GameObject(layer == reelLayer ? "InWindow" : "Picture", ballObject.Transform) { Layer = layer }.AddComponent<SpriteRenderer>();
            renderer.Sprite = picture;
            renderer.SortingOrder = BallOrder;
            ball.BallSprites.Add(renderer);
        }

        return ball;
    }

    // A star burst that grows and fades.
    private static GameObject Burst(Transform parent, int layer)
    {
        // Nothing here destroys the burst: SpawnParticleObject and ActivatePin place it after this
        // returns and destroy it 2 s later, well after the 0.6 s fade.
        var burst = new GameObject("PinBurst", parent) { Layer = layer };
        var renderer = burst.AddComponent<SpriteRenderer>();
        renderer.Sprite = BowlingArt.Burst();
        renderer.SortingOrder = BallOrder + 1;
        burst.Transform.LocalScale = Vector3.One * 0.4f;
        burst.Transform.TweenScale(Vector3.One * 1.3f, 0.5f).SetLink(burst);
        renderer.TweenFade(0f, 0.6f).SetLink(burst);
        return burst;
    }
}
