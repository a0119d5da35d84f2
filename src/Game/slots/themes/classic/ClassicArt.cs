using SlotClient.Engine.Physics;
using SlotClient.Art.Stages;
using SlotClient.Game.Slots.Engine.Reels;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>The fruit machine's own pictures and objects: the bonus cells, the prizes, the cell lamps, the cabinet and the bonus counters.</summary>
public static class ClassicArt
{
    /// <summary>Pixels of a cell picture.</summary>
    public const int CellPixels = 160;

    /// <summary>Sorting order of the lamps, behind the cells.</summary>
    public const int LampOrder = -1;

    private const float LampScale = 1.14f;
    private const int PrizeOrder = 2;
    private const int CoinsOrder = 3;
    private const float BulbsCycleSeconds = 0.6f;

    private static readonly PaintedSprites Pictures = new("classic");

    public static Sprite ClosedCell() => Pictures.Get("closed", static () => FruitMachinePainter.ClosedCell(CellPixels));

    public static Sprite OpenedCell() => Pictures.Get("opened", static () => FruitMachinePainter.OpenedCell(CellPixels));

    public static Sprite Prize(int rise) => Pictures.Get("prize-" + rise.ToString(CultureInfo.InvariantCulture), () => FruitMachinePainter.Prize(rise, CellPixels));

    public static Sprite Lamp(bool lit) => Pictures.Get(lit ? "lamp-lit" : "lamp-dim", () => FruitMachinePainter.CellLamp(CellPixels, lit));

    /// <summary>The symbol picture with its colours turned over.</summary>
    public static Sprite Inverted(int iconId, Sprite still) =>
        Pictures.Get("inverted-" + iconId.ToString(CultureInfo.InvariantCulture), () => FruitMachinePainter.Inverted(still.Texture.Image));

    /// <summary>The prize pictures: coins, and a rise of one and of two.</summary>
    public static IEnumerable<ClassicBonusSprite> BonusSprites()
    {
        yield return new ClassicBonusSprite { Name = "gold", State = ClassicBonusPrizeState.gold, Multiplier = 0, Sprite = Prize(0) };
        yield return new ClassicBonusSprite { Name = "x2", State = ClassicBonusPrizeState.x2, Multiplier = 1, Sprite = Prize(1) };
        yield return new ClassicBonusSprite { Name = "x3", State = ClassicBonusPrizeState.x3, Multiplier = 2, Sprite = Prize(2) };
    }

    /// <summary>A cell's prize picture and coins label, off until the cell opens.</summary>
    public static void AddPrize(ClassicIcon cell, int layer)
    {
        var prize = new GameObject("BonusIcon", cell.Transform) { Layer = layer };
        prize.Transform.LocalPosition = new Vector3(0f, 0.1f, -0.01f);
        prize.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var renderer = prize.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = PrizeOrder;
        prize.SetActive(false);
        cell.BonusIcon = renderer;
        var coins = new GameObject("BonusGoldText", cell.Transform) { Layer = layer };
        coins.Transform.LocalPosition = new Vector3(0f, -0.5f, -0.02f);
        var label = coins.AddComponent<TextLabel>();
        label.Size = 0.34f;

        // Dark cabinet red: the opened cell is cream, and a gold value on it could not be read.
        label.Color = new Color(0.55f, 0.04f, 0.08f);
        label.SortingOrder = CoinsOrder;
        coins.SetActive(false);
        cell.BonusGoldText = label;
    }

    /// <summary>The dimmed lamp behind a cell of a reel.</summary>
    public static SpriteRenderer AddLamp(Transform machine, int reel, int cell, Vector3 position, int layer)
    {
        var lamp = new GameObject("Lamp " + reel.ToString(CultureInfo.InvariantCulture) + "-" + cell.ToString(CultureInfo.InvariantCulture), machine) { Layer = layer };
        lamp.Transform.LocalPosition = position + new Vector3(0f, 0f, 0.05f);

        // A little larger than the cell, so its light shows round the symbol's tile.
        lamp.Transform.LocalScale = new Vector3(LampScale, LampScale, 1f);
        var renderer = lamp.AddComponent<SpriteRenderer>();
        renderer.Sprite = Lamp(false);
        renderer.SortingOrder = LampOrder;
        return renderer;
    }

    /// <summary>Name of the tap spot of a visible row (0 the top) of a reel.</summary>
    public static string CellSpotName(int reel, int row) =>
        "ClassicCell " + reel.ToString(CultureInfo.InvariantCulture) + "-" + row.ToString(CultureInfo.InvariantCulture);

    /// <summary>A tap spot over a cell of the window, as large as the cell.</summary>
    public static ClassicIconObject AddCellSpot(Transform machine, ReelStripe reel, int row, int cellNumber, Vector3 position, float cellSize)
    {
        var spot = new GameObject(CellSpotName(reel.ReelId, row), machine);
        spot.Transform.LocalPosition = position;
        spot.AddComponent<BoxCollider2D>().Size = new Vector2(cellSize * 0.95f, cellSize * 0.95f);
        var tap = spot.AddComponent<ClassicIconObject>();
        tap.Reel = reel;
        tap.CellNumber = cellNumber;
        return tap;
    }

    /// <summary>The chrome cabinet round the window, whose bulbs chase while free spins run.</summary>
    public static ClassicMachine BuildCabinet(Transform machine, float width, float height)
    {
        var pixelsWide = (int)(width * 100f);
        var pixelsHigh = (int)(height * 100f);
        var cabinet = new GameObject("ClassicCabinet", machine);
        cabinet.Transform.LocalPosition = new Vector3(0f, 0f, 0.2f);
        var frame = cabinet.AddComponent<SpriteRenderer>();
        frame.Sprite = Pictures.Get("cabinet-" + pixelsWide.ToString(CultureInfo.InvariantCulture), () => FruitMachinePainter.Cabinet(pixelsWide, pixelsHigh, false));
        var bulbs = new GameObject("Bulbs", cabinet.Transform);
        bulbs.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
        var lit = bulbs.AddComponent<SpriteRenderer>();
        lit.Sprite = Pictures.Get("cabinet-lit-" + pixelsWide.ToString(CultureInfo.InvariantCulture), () => FruitMachinePainter.Cabinet(pixelsWide, pixelsHigh, true));
        lit.SortingOrder = 1;
        var animator = cabinet.AddComponent<Animator>();
        animator.Controller = CabinetAnimation();
        var component = cabinet.AddComponent<ClassicMachine>();
        component.MachineAnimator = animator;
        return component;
    }

    /// <summary>The counters of the in-reel bonus over the window, off until the bonus starts.</summary>
    public static ClassicBonusMeter BuildMeter(Transform machine, float top)
    {
        var holder = new GameObject("ClassicBonusMeter", machine);
        holder.Transform.LocalPosition = new Vector3(0f, top, -0.1f);
        var back = holder.AddComponent<SpriteRenderer>();
        back.Sprite = PlaceholderArt.Panel(820, 70, new Color(0.23f, 0.02f, 0.06f));
        back.SortingOrder = 4;
        var meter = holder.AddComponent<ClassicBonusMeter>();
        meter.CoinsText = Label(holder.Transform, "Coins", -3f);
        meter.MultiplierText = Label(holder.Transform, "Multiplier", -1f);
        meter.TotalText = Label(holder.Transform, "Total", 1.1f);
        meter.PicksText = Label(holder.Transform, "Picks", 3.1f);
        holder.SetActive(false);
        return meter;
    }

    private static TextLabel Label(Transform parent, string name, float x)
    {
        var labelObject = new GameObject(name, parent);
        labelObject.Transform.LocalPosition = new Vector3(x, 0f, -0.01f);
        var label = labelObject.AddComponent<TextLabel>();
        label.Size = 0.3f;
        label.Color = new Color(1f, 0.86f, 0.35f);
        label.SortingOrder = 5;
        return label;
    }

    // Idle: the lit bulbs glow softly; free spins: they flash on and off.
    private static AnimatorController CabinetAnimation()
    {
        var idle = new AnimationClip("CabinetIdle", 2f, loop: true).SetColorCurves<SpriteRenderer>("Bulbs", nameof(SpriteRenderer.Color),
            ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Linear((0f, 0.15f), (1f, 0.45f), (2f, 0.15f)));
        var free = new AnimationClip("CabinetFreeSpins", BulbsCycleSeconds, loop: true).SetColorCurves<SpriteRenderer>("Bulbs", nameof(SpriteRenderer.Color),
            ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Constant(1f),
            ClipCurve.Linear((0f, 1f), (BulbsCycleSeconds * 0.5f, 0f), (BulbsCycleSeconds, 1f)));
        return new AnimatorControllerBuilder("ClassicCabinet")
            .Bool(ClassicMachine.FreeSpinsParameter)
            .State("Idle", idle)
            .State("FreeSpins", free)
            .Transition("Idle", "FreeSpins").If(ClassicMachine.FreeSpinsParameter)
            .Transition("FreeSpins", "Idle").IfNot(ClassicMachine.FreeSpinsParameter)
            .Build();
    }
}
