using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Quests;

/// <summary>One row of the quest list: what the quest asks, its progress, its reward and, once done, the completed tag.</summary>
public sealed class QuestListItem : Component
{
    /// <summary>Localisation category of the quest titles.</summary>
    public const string QuestLocalizationCategory = "Quest";

    /// <summary>Caption of an experience reward.</summary>
    public const string PointsText = "Slot XP";

    private static readonly Color CompletedTint = new(0.55f, 0.55f, 0.55f);
    private readonly List<Graphic> _graphics = [];

    public Text? Description { get; set; }

    public Text? Reward { get; set; }

    public Text? Progress { get; set; }

    /// <summary>The progress bar's fill (set in the template).</summary>
    public Image? ProgressSlider { get; set; }

    /// <summary>Shown for a completed quest (set in the template).</summary>
    public GameObject? CompleteTag { get; set; }

    /// <summary>The reward pictures: 0 experience, 1 coins, 2 boosters (set in the template).</summary>
    public List<GameObject> Rewards { get; } = [];

    /// <summary>The booster picture's caption, which names the multiplier (set in the template).</summary>
    public Text? BoosterCaption { get; set; }

    /// <summary>The quest the row shows.</summary>
    public QuestMapper? Quest { get; private set; }

    /// <summary>Index of the reward picture of a reward type; an unknown or missing type shows the experience picture.</summary>
    public static int RewardIndex(string? rewardType) => rewardType switch
    {
        "coins" => 1,
        "x2" or "x3" or "x4" or "x5" or "x10" or "x20" => 2,
        _ => 0,
    };

    /// <summary>The subject as the quest's title uses it: boosted quests read "ANY" or "X" and the multiplier.</summary>
    public static string SubjectText(string? type, int subject) => type is "boosted_spins" or "win_boosted"
        ? subject <= 0 ? "ANY" : "X" + subject.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : subject.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Prepares the row; kept for the list popup's order of calls.</summary>
    public void Initialize()
    {
        CompleteTag?.SetActive(false);
    }

    /// <summary>Fills the row from a quest.</summary>
    public void SetQuestMapper(QuestMapper quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        Quest = quest;
        if (ProgressSlider is not null)
        {
            ProgressSlider.FillAmount = quest.objective > 0 ? Math.Clamp(quest.PercentageProgress, 0f, 1f) : 0f;
        }

        Progress?.SetText(ConvertUtil.ConvertN0(Math.Min(quest.progress, quest.objective)) + " / " + ConvertUtil.ConvertN0(quest.objective));
        var info = QuestSystem.Instance?.GetQuestInfo(quest);
        var title = LocalizationConfig.GetLocalizationItem(QuestLocalizationCategory, quest.type + "_label")?.GetText() ?? info?.Description ?? string.Empty;
        Description?.SetText(string.Format(System.Globalization.CultureInfo.CurrentCulture, title, ConvertUtil.ConvertN0(quest.objective), SubjectText(quest.type, quest.subject)));

        var index = RewardIndex(quest.rewardType);
        Reward?.SetText(quest.rewardType == "points" ? PointsText : ConvertUtil.ConvertN0(quest.reward));
        for (var i = 0; i < Rewards.Count; i++)
        {
            Rewards[i].SetActive(i == index);
        }

        if (index == 2)
        {
            BoosterCaption?.SetText(quest.rewardType);
        }

        var completed = quest.IsCompleted;
        CompleteTag?.SetActive(completed);
        if (completed)
        {
            Tint();
        }
    }

    // Everything in the row greys out, except the completed tag and what follows it.
    private void Tint()
    {
        _graphics.Clear();
        GameObject.GetComponentsInChildren(_graphics, includeInactive: true);
        for (var i = 0; i < _graphics.Count; i++)
        {
            if (CompleteTag is not null && _graphics[i].Transform.IsChildOf(CompleteTag.Transform))
            {
                break;
            }

            _graphics[i].Color = CompletedTint;
        }

        _graphics.Clear();
    }
}
