/*
 * Follows one slot from featured for a while to opened for good, with the local server's store
 * behind the client. A featured_slot theme is written before the lobby is entered, spins bring up
 * the new-slot hint, and a click on the hint leads to the popup that must empty
 * FeatureSlotController.FeatureSlots. That list is static, so it is cleared before and after the
 * test.
 */
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events.Featured;

/// <summary>A slot featured for a while that the player's level then opens for good stops being featured when its new-slot popup announces it.</summary>
public sealed class FeaturedSlotOpenedForGoodEndToEndTests : PlayerStateTestBase
{
    private const string OpenedAtLevelThree = "hawaii";

    public FeaturedSlotOpenedForGoodEndToEndTests()
        : base("featured-opened-for-good-device")
    {
        // Static and stored state outlives a test object, so what an earlier test left would
        // otherwise be read here.
        FeatureSlotController.FeatureSlots.Clear();
        FeatureDataStorage.ClearFeatureSlotData();
        Engine.Preferences.Preferences.DeleteKey(LevelUpNotificationHelper.BonusValueKey);
    }

    [Fact]
    public void TheNewSlotPopupOfAFeaturedSlot_EndsItsFeaturedPeriod()
    {
        // The period still has two hours to run, so its end below comes from the popup and not
        // from the clock.
        Write(store => EventThemeRows.Add(store, "featured_slot", "featured_slot", [OpenedAtLevelThree], ServerNow - 60, ServerNow + 7_200));
        EnterSlotFromLobby();
        Assert.True(FeatureSlotHelper.IsSlotFeatured(OpenedAtLevelThree));

        SpinIntoTheNewSlotHint(3);
        Assert.Equal(OpenedAtLevelThree, NewSlotOpenedHint.Instance!.SlotName);
        Assert.True(FeatureSlotHelper.IsSlotFeatured(OpenedAtLevelThree), "the hint alone leaves the period running");

        Click(NewSlotOpenedHint.Instance.PlayItNowButton!.GameObject);
        RunUntil(() => NewSlotOpenedPopup.Instance is { IsActive: true }, 10);

        Assert.False(FeatureSlotHelper.IsSlotFeatured(OpenedAtLevelThree), "the slot is the player's for good now");
        Assert.Empty(FeatureSlotController.FeatureSlots);
    }

    protected override void Cleanup()
    {
        FeatureSlotController.FeatureSlots.Clear();
        base.Cleanup();
    }
}
