/*
 * Assembles the coin table in code and hands its working parts to one CoinDoserMachine3d. Build
 * creates a world object and puts under it the walls, feeder strips, pusher, trigger volumes,
 * pickers and pooled objects, leaving the repeated work to Wall, Volume and MakePickable. Given a
 * canvas rectangle, it also draws the fixed picture through BuildLook and Rect, then adds the
 * pusher's bar, the objects' looks and the collect labels. The order of creation matters on the
 * canvas, where later siblings are drawn over earlier ones.
 */
using SlotClient.Engine.Physics;
using SlotClient.Game.Scenes.Lobby;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>
/// Builds the coin table: its physics world (walls, pusher, feeder strips, trigger volumes, pooled objects and
/// pickers) and, given the table's canvas rectangle, the looks that follow it. Without a canvas only the world is built.
/// </summary>
public static class CoinDoserTableBuilder
{
    /// <summary>
    /// Physics positions are in world units, with y = 0 at the front edge and y growing towards the
    /// back wall; ToCanvas and ToWorld convert between them and the canvas.
    /// </summary>
    public static CoinDoserMachine3d Build(RectTransform? table)
    {
        Layers.SetName(CoinTableLayout.PickableLayer, "CoinDoserPickable");
        Layers.SetName(CoinTableLayout.PickVolumeLayer, "CoinDoserPickVolume");
        var world = new GameObject("CoinTableWorld");
        var machine = world.AddComponent<CoinDoserMachine3d>();
        const float w = CoinTableLayout.HalfWidth;
        const float back = CoinTableLayout.BackWall;
        // Drawn first, so that the bar, the objects and the labels made later lie on top of the
        // picture.
        if (table is not null)
        {
            BuildLook(table);
        }

        // Positions are box centres: half of the height of 1 is added so that the front face lies
        // exactly on BackWall. The extra width carries the wall past the rails' outer sides,
        // closing the corners.
        Wall("BackWall", world, new Vector2(0f, back + 0.5f), new Vector2((w * 2f) + 2f, 1f));
        var railLength = back - CoinTableLayout.RailStart;
        var railCentre = CoinTableLayout.RailStart + (railLength * 0.5f);
        // The offset of 0.25 is half the rail's thickness, which puts its inner face on the edge
        // of the field. Below RailStart there is no rail, so objects can slip off sideways into
        // the gutters.
        Wall("LeftRail", world, new Vector2(-w - 0.25f, railCentre), new Vector2(0.5f, railLength));
        Wall("RightRail", world, new Vector2(w + 0.25f, railCentre), new Vector2(0.5f, railLength));

        for (var i = 0; i < CoinTableLayout.FeederStrips; i++)
        {
            var strip = new GameObject("FeederStrip" + i, world.Transform).AddComponent<CoinFeederStrip>();
            strip.CentreX = CoinTableLayout.StripCentre(i);
            strip.Transform.Position = new Vector3(strip.CentreX, (CoinTableLayout.ShelfFront + CoinTableLayout.ShelfBack) * 0.5f, 0f);
            // Added in order of i, so a strip's index in the list matches the index given to
            // StripCentre.
            machine.CoinsSubContainerList.Add(strip);
        }

        var pusherObject = new GameObject("Pusher", world.Transform);
        // Adding half the depth puts the pusher's front face on PusherBack, its starting position.
        pusherObject.Transform.Position = new Vector3(0f, CoinTableLayout.PusherBack + (CoinTableLayout.PusherDepth * 0.5f), 0f);
        var pusherBody = pusherObject.AddComponent<Rigidbody2D>();
        // Kinematic, so that code alone moves it: it shoves the objects without being shoved back
        // by them.
        pusherBody.BodyType = RigidbodyType2D.Kinematic;
        pusherBody.GravityScale = 0f;
        pusherObject.AddComponent<BoxCollider2D>().Size = new Vector2(w * 2f, CoinTableLayout.PusherDepth);
        var pusher = pusherObject.AddComponent<CoinsPusher>();
        pusher.Body = pusherBody;
        machine.Pushers.Add(pusher);

        // The field in front of the pusher's farthest reach: what enters it leaves its strip. A body of its own, so that
        // objects still held by their strips (moved, not simulated) meet it too.
        var fieldTop = CoinTableLayout.PusherForward - 0.05f;
        // The box spans from y = -1 to fieldTop: with a fieldTop of 3, the centre is 1 and the
        // height 4. It thus reaches past the front edge, and by 2 units past each side.
        machine.VisibleCoinsVolume = Volume("VisibleCoinsVolume", world, new Vector2(0f, (fieldTop - 1f) * 0.5f), new Vector2((w * 2f) + 4f, fieldTop + 1f), withBody: true);
        machine.TapTrigger = Volume("TapTrigger", world, new Vector2(0f, (CoinTableLayout.TapTop + CoinTableLayout.TapBottom) * 0.5f), new Vector2(w * 2f, CoinTableLayout.TapTop - CoinTableLayout.TapBottom));
        var pick = Volume("PickCoinsVolume", world, new Vector2(0f, (CoinTableLayout.PickTop + CoinTableLayout.PickBottom) * 0.5f), new Vector2(w * 2f, CoinTableLayout.PickTop - CoinTableLayout.PickBottom));
        // This volume is not handed to the machine; its own layer sets it apart from the other
        // volumes.
        pick.GameObject.Layer = CoinTableLayout.PickVolumeLayer;
        // The centre lies 1 below TrayTop and the height is 2, so the top face is on TrayTop. It
        // reaches 4 units past each side of the field, farther than the gutters, whose outer sides
        // end at 2.4.
        machine.TrashTriggers.Add(Volume("TrayTrigger", world, new Vector2(0f, CoinTableLayout.TrayTop - 1f), new Vector2((w * 2f) + 8f, 2f)));
        var gutterHeight = CoinTableLayout.RailStart - CoinTableLayout.TrayTop;
        var gutterCentre = CoinTableLayout.TrayTop + (gutterHeight * 0.5f);
        // Fills the height between the tray and the start of the rail, beginning 0.4 outside the
        // field's edge.
        machine.TrashTriggers.Add(Volume("LeftGutter", world, new Vector2(-w - 1.4f, gutterCentre), new Vector2(2f, gutterHeight)));
        machine.TrashTriggers.Add(Volume("RightGutter", world, new Vector2(w + 1.4f, gutterCentre), new Vector2(2f, gutterHeight)));
        // The targets are chosen as canvas points and converted, because a caught object flies in
        // world units.
        machine.CoinFlyTarget = Volume("CoinFlyTarget", world, CoinTableLayout.ToWorld(new Vector2(0f, 314f)), new Vector2(1.2f, 1.2f));
        machine.BoosterFlyTarget = Volume("BoosterFlyTarget", world, CoinTableLayout.ToWorld(new Vector2(0f, 244f)), new Vector2(1.2f, 1.2f));
        machine.HourglassFlyTarget = Volume("HourglassFlyTarget", world, CoinTableLayout.ToWorld(new Vector2(-300f, 300f)), new Vector2(1.2f, 1.2f));

        // Each pair holds the lower left and upper right corners. The first area starts 0.35
        // behind the front edge and ends half a unit behind the pusher's foremost front; the
        // second is the shelf.
        machine.InitialSpawningVolume = (new Vector2(-w, 0.35f), new Vector2(w, CoinTableLayout.PusherForward + 0.5f));
        machine.InGameSpawningVolume = (new Vector2(-w, CoinTableLayout.ShelfFront), new Vector2(w, CoinTableLayout.ShelfBack));

        for (var i = 0; i < CoinDoserMachine3d.PickerPoolSize; i++)
        {
            var picker = new GameObject("CoinPicker", world.Transform);
            picker.AddComponent<CircleCollider2D>().Radius = CoinDoserMachine3d.PickerRadius;
            // As a trigger the picker can overlap objects without pushing them about.
            picker.GetComponent<CircleCollider2D>()!.IsTrigger = true;
            var dispatcher = picker.AddComponent<ColliderActionDispatcher>();
            dispatcher.CyclePhase = CoinDoserMachine3d.PickerCycle;
            // Pickers, objects and labels are all switched off when made, so nothing from the
            // pools takes part until it is put to use.
            picker.SetActive(false);
            machine.AddPicker(dispatcher);
        }

        if (table is not null)
        {
            var bar = UiBuilder.Placed("PusherLook", table, new Vector2(0.5f, 0.5f), CoinTableLayout.ToCanvas(pusherObject.Transform.Position), CoinTableLayout.CanvasSize(new Vector2(w * 2f, CoinTableLayout.PusherDepth)));
            var barImage = bar.GameObject.AddComponent<Image>();
            barImage.Color = CoinTableLook.Pusher;
            barImage.RaycastTarget = false;
            // A child of the bar, fixed to its lower edge, so it moves along with it. The height
            // passed to CanvasSize is 0, since only the converted width is used.
            var face = UiBuilder.Placed("Face", bar, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(CoinTableLayout.CanvasSize(new Vector2(w * 2f, 0f)).X, 8f));
            face.GameObject.AddComponent<Image>().Color = CoinTableLook.PusherFace;
            face.GameObject.GetComponent<Image>()!.RaycastTarget = false;
            // Ties the bar to the pusher's transform; without it the bar would stay where it was
            // first placed.
            bar.GameObject.AddComponent<CoinTableFollower>().Target = pusherObject.Transform;
        }

        // Made after the pusher's look, so what rides the shelf is seen on top of the bar.
        var container = table is null ? null : UiBuilder.Placed("CoinsContainer", table, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        machine.CoinsContainer = container;

        // One disc sprite is made here and shared by all the pooled objects.
        var disc = table is null ? null : LobbyArt.Disc(64);
        for (var i = 0; i < CoinDoserMachine3d.PoolSize; i++)
        {
            machine.AddToPool(MakePickable(world, container, disc));
        }

        // The labels come after the objects' container, so they are drawn over the coins. They are
        // pure display, so a table without a canvas has none.
        if (table is not null)
        {
            for (var i = 0; i < CoinDoserMachine3d.EffectPoolSize; i++)
            {
                var label = UiBuilder.PlacedLabel("CollectEffect", table, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 40f), string.Empty, 30f, UiBuilder.TitleColor);
                label.RaycastTarget = false;
                label.OutlineWidth = 2f;
                var effect = label.GameObject.AddComponent<CollectEffect>();
                effect.ValueTextField = label;
                label.GameObject.SetActive(false);
                machine.AddEffect(effect);
            }
        }

        return machine;
    }

    private static PickableObject MakePickable(GameObject world, RectTransform? container, Sprite? disc)
    {
        var go = new GameObject("Pickable", world.Transform) { Layer = CoinTableLayout.PickableLayer };
        var body = go.AddComponent<Rigidbody2D>();
        // Starts held, without gravity, because an object first rides a feeder strip; it must be
        // turned into a free body when it reaches the field.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var collider = go.AddComponent<CircleCollider2D>();
        collider.Friction = 0.2f;
        collider.Bounciness = 0.1f;
        var item = go.AddComponent<PickableObject>();
        item.Body = body;
        item.Collider = collider;
        go.SetActive(false);
        // Without a canvas the object keeps a null Image and Caption, so its View is null too and
        // callers have to allow for that.
        if (container is null)
        {
            return item;
        }

        var rect = UiBuilder.Placed("PickableLook", container, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 26f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = disc;
        image.RaycastTarget = false;
        var caption = UiBuilder.Label("Caption", rect, string.Empty, 16f, new Color(0.1f, 0.05f, 0.15f));
        caption.RaycastTarget = false;
        item.Image = image;
        item.Caption = caption;
        // The look sits under the canvas container and not under the physics object, so switching
        // one off does not hide the other; both must be switched together.
        rect.GameObject.SetActive(false);
        return item;
    }

    private static void Wall(string name, GameObject world, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name, world.Transform);
        go.Transform.Position = new Vector3(centre, 0f);
        // A collider without a body stays put, so objects are stopped by it and cannot move it.
        go.AddComponent<BoxCollider2D>().Size = size;
    }

    private static ColliderActionDispatcher Volume(string name, GameObject world, Vector2 centre, Vector2 size, bool withBody = false)
    {
        var go = new GameObject(name, world.Transform);
        go.Transform.Position = new Vector3(centre, 0f);
        if (withBody)
        {
            var body = go.AddComponent<Rigidbody2D>();
            // Without gravity and rotation the volume stays in place; otherwise its body would
            // fall or turn and take the trigger along.
            body.GravityScale = 0f;
            body.FreezeRotation = true;
        }

        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        // Objects pass through the box, and the dispatcher returned below is what the machine
        // holds on to.
        box.IsTrigger = true;
        return go.AddComponent<ColliderActionDispatcher>();
    }

    // The field from the front edge to the back wall, the shelf's strips behind the pusher, the rails, the gutters off
    // the sides, the fall zone under the edge and the tray below it.
    private static void BuildLook(RectTransform table)
    {
        const float w = CoinTableLayout.HalfWidth;
        Rect(table, "Tray", new Vector2(0f, CoinTableLayout.TrayTop - 0.6f), new Vector2((w * 2f) + 1f, 1.2f), CoinTableLook.Tray);
        Rect(table, "PickZone", new Vector2(0f, (CoinTableLayout.PickTop + CoinTableLayout.PickBottom) * 0.5f), new Vector2(w * 2f, CoinTableLayout.PickTop - CoinTableLayout.PickBottom), CoinTableLook.PickZone);
        // The drawn gutter spans from y = -0.6 to RailStart: with a RailStart of 2, the height is
        // 2.6 and the centre 0.7. The trigger of the same name in Build has its own size and
        // reaches down to TrayTop.
        var gutterHeight = CoinTableLayout.RailStart + 0.6f;
        Rect(table, "LeftGutter", new Vector2(-w - 0.5f, (CoinTableLayout.RailStart - 0.6f) * 0.5f), new Vector2(1f, gutterHeight), CoinTableLook.Gutter);
        Rect(table, "RightGutter", new Vector2(w + 0.5f, (CoinTableLayout.RailStart - 0.6f) * 0.5f), new Vector2(1f, gutterHeight), CoinTableLook.Gutter);
        const int bands = 10;
        for (var i = 0; i < bands; i++)
        {
            // Ten bands imitate a gradient: with a BackWall of 10, band 3 covers 3 to 4. Each is
            // drawn 0.05 taller so that no seam shows, and the blend ends at 0.9, just short of
            // FeltFar.
            var y0 = CoinTableLayout.BackWall * i / bands;
            var y1 = CoinTableLayout.BackWall * (i + 1) / bands;
            Rect(table, "Felt" + i, new Vector2(0f, (y0 + y1) * 0.5f), new Vector2(w * 2f, y1 - y0 + 0.05f), Color.Lerp(CoinTableLook.Felt, CoinTableLook.FeltFar, (float)i / bands));
        }

        var stripWidth = w * 2f / CoinTableLayout.FeederStrips;
        // The shelf is what remains behind the pusher when it is drawn back: with BackWall 10,
        // PusherBack 5 and PusherDepth 2, the height is 3 and the strips run from 7 to 10.
        var shelfHeight = CoinTableLayout.BackWall - CoinTableLayout.PusherBack - CoinTableLayout.PusherDepth;
        for (var i = 0; i < CoinTableLayout.FeederStrips; i++)
        {
            var centre = new Vector2(CoinTableLayout.StripCentre(i), CoinTableLayout.BackWall - (shelfHeight * 0.5f));
            Rect(table, "StripLook" + i, centre, new Vector2(stripWidth - 0.2f, shelfHeight), CoinTableLook.Strip);
            Rect(table, "StripLine" + i, centre, new Vector2(0.08f, shelfHeight), CoinTableLook.StripLine);
        }

        var railLength = CoinTableLayout.BackWall - CoinTableLayout.RailStart;
        // The same centres and sizes as the rail colliders in Build; change them together, or
        // objects will stop at a line that is not the drawn one.
        Rect(table, "LeftRail", new Vector2(-w - 0.25f, CoinTableLayout.RailStart + (railLength * 0.5f)), new Vector2(0.5f, railLength), CoinTableLook.Rail);
        Rect(table, "RightRail", new Vector2(w + 0.25f, CoinTableLayout.RailStart + (railLength * 0.5f)), new Vector2(0.5f, railLength), CoinTableLook.Rail);
        // Thinner than its collider, but with the same front face on BackWall, which is the side
        // objects touch.
        Rect(table, "BackWall", new Vector2(0f, CoinTableLayout.BackWall + 0.2f), new Vector2((w * 2f) + 1f, 0.4f), CoinTableLook.Rail);
        // Centred half its height below zero, so its upper side lies on y = 0, where the felt
        // begins.
        Rect(table, "FrontEdge", new Vector2(0f, -0.08f), new Vector2(w * 2f, 0.16f), CoinTableLook.Rail);
    }

    private static void Rect(RectTransform table, string name, Vector2 worldCentre, Vector2 worldSize, Color color)
    {
        var rect = UiBuilder.Placed(name, table, new Vector2(0.5f, 0.5f), CoinTableLayout.ToCanvas(worldCentre), CoinTableLayout.CanvasSize(worldSize));
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        // The picture must not catch pointer input, or it would take the taps meant for the table.
        image.RaycastTarget = false;
    }
}
