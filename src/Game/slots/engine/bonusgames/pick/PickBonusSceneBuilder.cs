/*
 * Lays out a pick bonus round as a tree of objects and returns its controller ready to be played.
 * One coins variable and one multiplier variable are created first, then handed to the game's
 * total, to the two labels and to every group, so picks made in different groups add to the same
 * sums. A tap goes from an item's button to the game's click handler. A group's SelectItem then
 * adds the step's value to the shared variables, which the labels' pair lists read.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>
/// Builds a pick bonus game scene in code on its machine's own backdrop: the groups of items drawn as its pick objects, the total and multiplier labels
/// linked to the variables every group adds to, and the game controller.
/// </summary>
public static class PickBonusSceneBuilder
{
    /// <summary>
    /// Most items in a row. At 190 units between centres, a full row of 160-wide items spans 920
    /// units.
    /// </summary>
    private const int Columns = 5;
    /// <summary>Name of an item, as a player's click finds it.</summary>
    public static string ItemName(int group, int item) =>
        "Group " + group.ToString(CultureInfo.InvariantCulture) + " Item " + item.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the scene with one group per entry of <paramref name="itemsPerGroup"/> (each that many items).</summary>
    public static BonusGame Build(string slotName, IReadOnlyList<int> itemsPerGroup)
    {
        ArgumentNullException.ThrowIfNull(itemsPerGroup);
        var canvas = StageSceneFrame.Create("PickCanvas", new Color(0.12f, 0.18f, 0.42f));
        // Relies on the created canvas already carrying an Image; without one this line throws.
        canvas.GameObject.GetComponent<Image>()!.Sprite = PickStageArt.Backdrop(slotName);

        var game = new GameObject("BonusGame").AddComponent<BonusGame>();
        game.GameObject.AddComponent<BonusGameClickBlocker>().BonusGame = game;
        var coins = new BonusGameVar();
        var multiplier = new BonusGameVar();
        game.TotalWin.PairList.Add(new VarPair { Coins = coins, Multiplier = multiplier });

        // The stage's title names its machine, as a stage of its own would.
        var name = ModelContainer.Instance?.Lobby.GetSlotRealName(slotName) ?? slotName;
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(1000f, 64f), name.ToUpperInvariant() + " BONUS", 50f, UiBuilder.TitleColor);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;
        title.RaycastTarget = false;

        var totalRect = UiBuilder.Placed("TotalWin", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(700f, 80f));
        var total = UiBuilder.Label("TotalWinText", totalRect, string.Empty, 60f, UiBuilder.TitleColor);
        total.OutlineWidth = 3f;
        // A separate pair list over the same two variables as the game's TotalWin, so the label
        // and the game's total work from the same sums.
        var totalPairs = new BonusGameVarPairList();
        totalPairs.PairList.Add(new VarPair { Coins = coins, Multiplier = multiplier });
        game.RewardLabelList.Add(new RewardLabel { Type = RewardLabelType.Coins, TextField = total, PairList = totalPairs });
        var multRect = UiBuilder.Placed("Multiplier", canvas, new Vector2(1f, 1f), new Vector2(-120f, -112f), new Vector2(200f, 80f));
        var mult = UiBuilder.Label("MultiplierText", multRect, string.Empty, 50f, new Color(1f, 0.5f, 0.3f));
        var multPairs = new BonusGameVarPairList();
        multPairs.PairList.Add(new VarPair { Multiplier = multiplier });
        game.RewardLabelList.Add(new RewardLabel { Type = RewardLabelType.Multiplier, TextField = mult, PairList = multPairs });

        // The picture and rim are made once and shared by all items. The rim's 160 must match the
        // size passed to PickItemLooks.Add, as both add 40 to it.
        var picture = PickStageArt.PickObject(slotName, 160);
        var rim = PickItemLooks.Rim(160f);
        for (var g = 0; g < itemsPerGroup.Count; g++)
        {
            var groupRect = UiBuilder.Stretched("Group " + g.ToString(CultureInfo.InvariantCulture), canvas);
            var group = groupRect.GameObject.AddComponent<BonusGameSimpleGroup>();
            group.CoinsVar = coins;
            group.MultiplierVar = multiplier;
            group.IsLastGroup = g == itemsPerGroup.Count - 1;
            var count = itemsPerGroup[g];
            // Rounds up, so 7 items give (7 + 4) / 5 = 2 rows; 0 items give no rows and the loop
            // below is skipped.
            var rows = (count + Columns - 1) / Columns;
            for (var i = 0; i < count; i++)
            {
                var column = i % Columns;
                var row = i / Columns;
                var inRow = Math.Min(Columns, count - (row * Columns));
                // Centres each row on its own item count. With 7 items, the first row runs from x
                // -380 to 380 at y 80, and the second holds 2 items at x -95 and 95, y -120.
                var position = new Vector2((column - ((inRow - 1) * 0.5f)) * 190f, ((rows - 1) * 0.5f - row) * 200f - 20f);
                var rect = UiBuilder.Placed(ItemName(g, i), groupRect, new Vector2(0.5f, 0.5f), position, new Vector2(160f, 160f));
                var face = rect.GameObject.AddComponent<Image>();
                face.Sprite = picture;
                var item = rect.GameObject.AddComponent<BonusGameItem>();
                item.Face = face;
                item.Button = rect.GameObject.AddComponent<Button>();
                // The item is declared inside the loop, so each listener keeps its own item.
                item.Button.OnClick.AddListener(() => game.OnItemClick(item));
                var valueRect = UiBuilder.Placed("Value", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 60f));
                item.ResultTextField = UiBuilder.Label("ValueText", valueRect, string.Empty, 34f, UiBuilder.LabelColor);
                item.ResultTextField.OutlineWidth = 3f;
                item.ResultTextField.OutlineColor = UiBuilder.OutlineColor;
                // Fills the item's style and type switcher lists; with them empty, a pick would
                // show its text but no rim, shade or badge.
                PickItemLooks.Add(item, rect, rim, 160f);
                group.ItemList.Add(item);
            }

            game.ItemGroupList.Add(group);
        }

        return game;
    }
}
