/*
 * Checks what a pick item falls back to when its group initializes it: words and pick time come
 * from the item where it has them and from the group otherwise. Both objects are filled first and
 * Initialize is called last, because it settles the values the assertions read.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Slots.Engine.BonusGames.Pick;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

public sealed class PickBonusItemTests : FrameTestBase
{
    // An item without words or a pick time of its own takes its group's; its own win where it has them.
    [Theory]
    [InlineData("", "", -1f, "NEXT!", "TAKE", 0.7f)]
    [InlineData("GO ON", "", -1f, "GO ON", "TAKE", 0.7f)]
    [InlineData("", "CASH", 0f, "NEXT!", "CASH", 0f)]
    [InlineData("GO ON", "CASH", 2.5f, "GO ON", "CASH", 2.5f)]
    public void AnItemTakesItsGroupsWordsAndPickTime_WhereItHasNoneOfItsOwn(string next, string collect, float duration, string shownNext, string shownCollect, float pickTime)
    {
        var group = new GameObject("Group").AddComponent<BonusGameSimpleGroup>();
        group.TextForNext = "NEXT!";
        group.TextForCollect = "TAKE";
        group.MultiplierTemplate = "×{0}";
        group.Timing.SelectItem = 0.7f;
        var item = new GameObject("Item", group.Transform).AddComponent<BonusGameItem>();
        item.CustomTextForNext = next;
        item.CustomTextForCollect = collect;
        // A negative time means none is set, so -1 gives the group's 0.7. Zero is a time of its
        // own and stays 0.
        item.CustomSelectItemDuration = duration;

        item.Initialize(group);

        Assert.Equal(shownNext, item.TextForNext);
        Assert.Equal(shownCollect, item.TextForCollect);
        // The item sets no template in these cases, so the group's comes through each time.
        Assert.Equal("×{0}", item.MultiplierTemplate);
        Assert.Equal(pickTime, item.SelectItemDuration);
    }
}
