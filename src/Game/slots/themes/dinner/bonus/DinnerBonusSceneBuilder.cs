/*
 * Builds the pick game's whole object tree from code and wires it to one DinnerBonusGame
 * component. Build makes the canvas first, since the floor, machines, keys, hint and total panel
 * are all placed under it. As each object is made, the reference the game needs is stored on the
 * stage: machines go into Items and Objects, key images into Keys, and the texts and panels into
 * their own properties. The finished component is returned to the caller.
 */
using SlotClient.Game.Frame.Effects;
using SlotClient.Art.Stages;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Dinner.Bonus;

/// <summary>Builds the Dinner machine pick in code: a row of vending machines to tap, the keys, the hint and the total panel.</summary>
public static class DinnerBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = DinnerTheme.SlotName + "BonusGame1";

    /// <summary>Vending machines on the stage.</summary>
    public const int Machines = 6;

    /// <summary>The name of machine <paramref name="index"/>, ending in its index.</summary>
    public static string MachineName(int index) => "Machine " + index.ToString(CultureInfo.InvariantCulture);

    private const float MachineWidth = 170f;
    private const float MachineStep = 196f;

    private static readonly Color Gold = new(1f, 0.84f, 0.25f);

    /// <summary>Builds the game; it starts with the scene.</summary>
    public static DinnerBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("DinnerBonusCanvas", new Color(0.42f, 0.1f, 0.16f));
        // The controller's static Play methods go through Instance and stay silent when there is
        // none, so the scene needs this component for its machine sounds.
        new GameObject(nameof(DinnerBonusSoundController)).AddComponent<DinnerBonusSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<DinnerBonusGame>();

        // The diner's checkered floor under the machines.
        var floor = UiBuilder.Placed("Floor", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -250f), new Vector2(1240f, 90f));
        var floorImage = floor.GameObject.AddComponent<Image>();
        floorImage.Sprite = PlaceholderArt.Panel(1240, 90, new Color(0.9f, 0.86f, 0.78f));
        // Purely decorative, so it is kept from catching taps.
        floorImage.RaycastTarget = false;

        for (var i = 0; i < Machines; i++)
        {
            // Centres the row on the canvas: with six machines the factor runs from -2.5 to 2.5,
            // giving x from -490 to 490. The step of 196 leaves a gap of 26 between machines 170
            // wide.
            var x = (i - ((Machines - 1) * 0.5f)) * MachineStep;
            var spot = UiBuilder.Placed(MachineName(i), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, -30f), new Vector2(MachineWidth, MachineWidth * 1.6f));
            var item = spot.GameObject.AddComponent<AutomateItem>();
            // The loop index serves as the kind, the colour of the painted picture and the
            // position in both Items and Objects, so these must stay in step.
            item.Kind = i;
            item.Picture = spot.GameObject.AddComponent<Image>();
            item.Picture.Sprite = DinnerStageArt.Machine(i, VendingMachinePainter.MachineState.Idle);
            item.Click = spot.GameObject.AddComponent<ClickListenerObject>();
            var plate = UiBuilder.Placed("ValuePlate", spot, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(MachineWidth + 10f, 56f));
            item.Label = UiBuilder.Label("WinLabel", plate, string.Empty, 30f, Color.White);
            item.Label.OutlineWidth = 4f;
            item.Label.OutlineColor = UiBuilder.OutlineColor;
            item.Label.RaycastTarget = false;
            // Starts empty and hidden, so no value shows over a machine when the scene opens.
            item.Label.GameObject.SetActive(false);
            stage.Items.Add(item);
            stage.Objects.Add(spot.GameObject);
        }

        var keys = UiBuilder.Placed("Keys", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(420f, 90f));
        for (var i = 0; i < DinnerBonusGame.TotalNumberOfPicks; i++)
        {
            // Subtracting 1 centres exactly three keys, at -120, 0 and 120; another number of
            // picks would sit off-centre and may outgrow the 420 wide parent.
            var key = UiBuilder.Placed("Key " + i.ToString(CultureInfo.InvariantCulture), keys, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 120f, 0f), new Vector2(90f, 90f));
            var image = key.GameObject.AddComponent<Image>();
            image.Sprite = DinnerStageArt.Key(spent: false);
            image.RaycastTarget = false;
            stage.Keys.Add(image);
        }

        // The parent of all key images, so switching this one object shows or hides the whole row.
        stage.DiscsRoot = keys.GameObject;
        stage.HintText = UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(900f, 50f), string.Empty, 32f, UiBuilder.LabelColor);

        var header = UiBuilder.Placed("TotalWin", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(520f, 110f));
        UiBuilder.Panel(header, new Color(0.14f, 0.02f, 0.05f, 0.85f));
        UiBuilder.PlacedLabel("TotalWinCaption", header, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(400f, 34f), "TOTAL WIN", 24f, UiBuilder.LabelColor);
        stage.TotalWins = UiBuilder.PlacedLabel("TotalWinValue", header, new Vector2(0.5f, 0.5f), new Vector2(0f, -16f), new Vector2(400f, 54f), "0", 44f, Gold);
        stage.TotalWins.OutlineWidth = 3f;
        stage.TotalWins.OutlineColor = UiBuilder.OutlineColor;
        header.GameObject.SetActive(false);
        // Despite the property's name, this panel is anchored to the top edge; it is handed over
        // inactive.
        stage.BottomPanel = header.GameObject;
        return stage;
    }
}
