using SlotClient.Game.Gui.Popups.Missions;

namespace SlotClient.Game.Gui.Panels.Hints.Missions;

/// <summary>
/// Builds the mission hint: a card under the top panel's middle with the done mission above (or the pack's extra bonus)
/// and its rewards, or the new-pack note, beside the button to the missions.
/// </summary>
public static class MissionHintTemplate
{
    private static readonly Vector2 Size = new(560f, 204f);
    private static readonly Color CardColor = new(0.1f, 0.16f, 0.36f, 0.97f);
    private static readonly Color ShowColor = new(0.3f, 0.7f, 0.4f);

    public static MissionHint Build(Transform parent)
    {
        var root = OwnLayer.Create(nameof(MissionHint), parent, OwnLayer.HintsOrder, out _);
        var hint = root.GameObject.AddComponent<MissionHint>();
        var card = UiBuilder.Placed("Card", root, new Vector2(0.5f, 1f), new Vector2(0f, -200f), Size);
        UiBuilder.Box("Background", card, new Vector2(0.5f, 0.5f), Vector2.Zero, Size, CardColor);
        hint.Body = card.GameObject;

        // The card's appearing animation ends tell the hint, which puts the card away once it has closed.
        hint.Animator = card.GameObject.AddComponent<Animator>();
        hint.Animator.Controller = AnimatorControllers.CreateDefaultAppearing(0.25f, 0.2f);
        card.GameObject.AddComponent<MissionHintAnimationRelay>().Hint = hint;
        hint.DelayBeforeHide = 4f;
        hint.ClickSound = CommonSoundController.Instance?.ButtonClip;

        var top = UiBuilder.Placed("TopPart", card, new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(Size.X, 84f));
        hint.TopPart = top.GameObject;
        hint.MissionCompletePart = UiBuilder.PlacedLabel("MissionComplete", top, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(520f, 32f), "MISSION COMPLETE!", 26f, PanelColors.Gold).GameObject;
        hint.ExtraBonusPart = UiBuilder.PlacedLabel("ExtraBonus", top, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(520f, 32f), "ALL MISSIONS DONE: EXTRA BONUS!", 26f, PanelColors.Gold).GameObject;
        hint.MissionTitle = UiBuilder.PlacedLabel("MissionTitle", top, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(520f, 30f), string.Empty, 22f, Color.White);

        // The pack's bar sits in the gap between the mission and its rewards, and goes with the mission's part.
        hint.TogglesSlider = TogglesSliderTemplate.Build(top, new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(360f, 12f), 24f, "hint_slider");

        var bottom = UiBuilder.Placed("BottomPart", card, new Vector2(0.5f, 0f), new Vector2(0f, 46f), new Vector2(Size.X, 84f));
        hint.BottomPart = bottom.GameObject;
        var reward = UiBuilder.Placed("RewardPart", bottom, new Vector2(0f, 0.5f), new Vector2(180f, 0f), new Vector2(340f, 60f));
        hint.RewardPart = reward.GameObject;
        // The rewarded boosters' icons stand in the row three to a line, two lines at most.
        hint.RewardsGroup = RewardsGroupTemplate.Build(reward, 24f, UiBuilder.LabelColor, BoostersGroupTemplate.BuildRows(reward, new Vector2(0.5f, 0.5f), Vector2.Zero, 28f, 3, 2));
        hint.TimeIsUpPart = UiBuilder.PlacedLabel("TimeIsUp", bottom, new Vector2(0f, 0.5f), new Vector2(180f, 0f), new Vector2(340f, 60f), "NEW MISSIONS ARE HERE!", 24f, PanelColors.Gold).GameObject;
        hint.TimeIsUpPart.SetActive(false);
        hint.ShowButton = UiBuilder.Button<ButtonController>("ShowButton", bottom, new Vector2(1f, 0.5f), new Vector2(-100f, 0f), new Vector2(170f, 56f), ShowColor, "SHOW", 24f);
        card.GameObject.SetActive(false);
        return hint;
    }
}
