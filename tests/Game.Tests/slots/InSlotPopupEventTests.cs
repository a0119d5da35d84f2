/*
 * Checks the events that bring up popups inside a slot: level-up, rate-us, completed quest and new
 * location. A test puts what the event needs into the models or its constructor, adds it to the
 * global queue, steps the host and looks at the popup's static Instance and the event's IsActive.
 * The hint hooks are static as well, so tests that set them clear them in a finally block to keep
 * them out of later tests.
 */
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The in-slot popup events hold the global queue while their popup is up.</summary>
public sealed class InSlotPopupEventTests : PresentationTestBase
{
    private readonly ModelContainer _models;

    public InSlotPopupEventTests()
    {
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        _models = new GameObject("Models").AddComponent<ModelContainer>();
        // Static, so a handler left by another test would otherwise still be in place.
        LevelUpEvent.ShowLevelUpHint = null;
        Host.Step();
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void ALevelUp_OpensThePopupBelowThirty_AndTheHintFromThirty(int level, bool popup)
    {
        Feed("\"notification\": {\"level\": {\"current\": {\"id\": " + level + "}, \"next\": {\"id\": " + (level + 1) + "}}}");
        var hinted = 0;
        var shown = 0;
        void Shown() => shown++;
        LevelUpEvent.ShowLevelUpHint = _ => hinted++;
        GameActions.LevelUpNotificationShown += Shown;
        try
        {
            var levelUp = new LevelUpEvent();
            GameEventsSystem.AddEvent(levelUp);
            Host.Step(2);

            Assert.Equal(popup, LevelUpPopup.Instance is not null);
            // The event takes the record out of the model whether it shows the popup or the hint,
            // so the same level-up is not there to be shown again.
            Assert.Null(_models.Notifications.LevelUpModel.Value);
            // Just one of the two appears: at 29 the popup and no hint, at 30 one hint and no
            // popup. The notification hook is raised once either way.
            Assert.Equal(popup ? 0 : 1, hinted);
            Assert.Equal(1, shown);
            if (popup)
            {
                Assert.Equal(level, LevelUpPopup.Instance!.Level);
                Host.StepSeconds(1);
                // After a second the event is still held by its popup; the collect click is what
                // lets it end.
                Assert.True(levelUp.IsActive);
                LevelUpPopup.Instance.OnCollectClick();
            }

            Assert.True(Host.RunUntil(() => !levelUp.IsActive, 5));
            Assert.False(levelUp.IsInterrupted);
        }
        finally
        {
            GameActions.LevelUpNotificationShown -= Shown;
            LevelUpEvent.ShowLevelUpHint = null;
        }
    }

    [Fact]
    public void ALevelUpEvent_WithoutARecord_ShowsNothing_AndRaisesNoHook()
    {
        var shown = 0;
        void Shown() => shown++;
        GameActions.LevelUpNotificationShown += Shown;
        try
        {
            // Nothing was fed, so the model holds no level-up record for the event to show.
            GameEventsSystem.AddEvent(new LevelUpEvent());
            Host.Step(3);
            Assert.Null(LevelUpPopup.Instance);
            Assert.Equal(0, shown);
        }
        finally
        {
            GameActions.LevelUpNotificationShown -= Shown;
        }
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void TheRateUsRequest_IsShownFromLevelTwentyFive_OncePerVersion(int level, bool shown)
    {
        Feed("\"user\": {\"id\": 1, \"level\": " + level + "}");

        // The start-up hands the helper its opener; this fixture starts no App, so it hands over the same one.
        RateUsHelper.RateUsPopupOpener = static () => PopupsManager.ShowPopup<RateusPopup>(null, System.Numerics.Vector3.One, addToQueue: true, addAfterCurrent: false);
        var rateUs = new PopupRateUsEvent();
        GameEventsSystem.AddEvent(rateUs);
        // Below the level the event must end by itself, or it would keep the queue waiting for a
        // popup that never comes.
        if (!shown)
        {
            Host.Step(2);
            Assert.Null(RateusPopup.Instance);
            Assert.False(rateUs.IsActive);
            return;
        }

        // On a busy machine the popup may take a few frames more to come up.
        Assert.True(Host.RunUntil(() => RateusPopup.Instance is not null, 5), "the rate-us popup did not show");

        Host.StepSeconds(1);
        RateusPopup.Instance!.SelectStarPage!.OnMainButtonPressed();
        Assert.True(Host.RunUntil(() => !rateUs.IsActive && RateusPopup.Instance is null, 5));
        // The level still qualifies, so only the memory of the first showing can keep the popup
        // from opening again.
        GameEventsSystem.AddEvent(new PopupRateUsEvent());
        Host.Step(3);
        Assert.Null(RateusPopup.Instance);
    }

    [Fact]
    public void AQuestEventForTheQueue_FinishesAtOnce_AndItsPopupFollowsInTheQueue()
    {
        var quest = new QuestMapper { type = "spins", progress = 10, objective = 10, reward = 5000 };
        // With isAddToQueue true the event does not wait for its popup, unlike the level-up above:
        // it is over within three frames, and the popup comes up afterwards.
        var questEvent = new QuestCompletedPopupEvent(quest, isAddToQueue: true);
        GameEventsSystem.AddEvent(questEvent);
        Host.Step(3);
        Assert.False(questEvent.IsActive);
        Assert.True(Host.RunUntil(() => QuestCompletedPopup.Instance is not null, 2));
        Assert.Same(quest, QuestCompletedPopup.Instance!.Quest);
        Assert.Equal(ConvertUtil.ConvertN0(5000), QuestCompletedPopup.Instance.Count!.Value);
    }

    [Fact]
    public void ANewLocationEvent_ClearsTheUnlockedSlot_WhenItIsMade()
    {
        _models.Notifications.SlotUnlocked.Value = "pharaoh";
        var newLocation = new PopupNewLocationEvent("pharaoh");
        // The constructor blanks the model before the event is queued. The event keeps the name
        // itself, which is why the hint still gets "pharaoh" later.
        Assert.Equal(string.Empty, _models.Notifications.SlotUnlocked.Value);
        var hinted = string.Empty;
        PopupNewLocationEvent.ShowNewSlotHint = name => hinted = name;
        try
        {
            GameEventsSystem.AddEvent(newLocation);
            Host.Step(3);
            Assert.Equal("pharaoh", hinted);
            Assert.False(newLocation.IsActive);
        }
        finally
        {
            PopupNewLocationEvent.ShowNewSlotHint = null;
        }
    }

    /// <summary>
    /// Wraps bare JSON members, such as "user": {...}, in a successful server answer and applies it
    /// to the models. The raw string leaves two braces open, for the answer and its data, and the
    /// last literal closes them. The assert makes a fragment the models do not accept fail here and
    /// not in a later check.
    /// </summary>
    private void Feed(string dataMembers) =>
        Assert.True(_models.UpdateModel(ServerAnswer.Parse(
            $$"""{"success": true, "message": "", "time": 1767268800, "data": {""" + dataMembers + "}}")));
}
