using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Quests;

/// <summary>One row of the quest list: what the quest asks, how far the player is, what it pays and whether it is done.</summary>
public sealed class QuestListItem : Component
{
    public const string QuestLocalizationCategory = "Quest";

    private const int BoosterRewardIndex = 2;

    private static readonly Color Done = new(0.55f, 0.55f, 0.55f);

    public Text? Description { get; set; }

    public Text? Reward { get; set; }

    public Text? Progress { get; set; }

    /// <summary>The progress bar's fill; its value is the quest's fraction, which may pass 1.</summary>
    public Image? ProgressSlider { get; set; }

    public QuestImage? QuestIcon { get; set; }

    public GameObject? CompleteTag { get; set; }

    /// <summary>The reward objects: experience points, coins, booster.</summary>
    public List<GameObject> Rewards { get; } = [];

    public List<QuestBoosterReward> Boosters { get; } = [];

    /// <summary>The quest the row shows.</summary>
    public QuestMapper? QuestMapper { get; private set; }

    /// <summary>The quest's progress over its objective, as the slider takes it.</summary>
    public float SliderValue { get; private set; }

    public void Initialize() => QuestIcon?.Initialize();

    public void SetQuestMapper(QuestMapper questMapper)
    {
        ArgumentNullException.ThrowIfNull(questMapper);
        QuestMapper = questMapper;
        SliderValue = questMapper.objective == 0 ? 0f : questMapper.progress / (float)questMapper.objective;
        if (ProgressSlider is not null)
        {
            ProgressSlider.FillAmount = Math.Clamp(SliderValue, 0f, 1f);
        }

        Progress?.SetText(ConvertUtil.ConvertN0(Math.Min(questMapper.progress, questMapper.objective)) + " / " + ConvertUtil.ConvertN0(questMapper.objective));
        var info = QuestSystem.Instance?.GetQuestInfo(questMapper);
        var format = LocalizationConfig.GetLocalizationItem(QuestLocalizationCategory, questMapper.type + "_label")?.GetText() is { Length: > 0 } localized
            ? localized
            : info?.Description ?? string.Empty;
        Description?.SetText(string.Format(CultureInfo.CurrentCulture, format, ConvertUtil.ConvertN0(questMapper.objective), SubjectText(questMapper)));

        var rewardIndex = RewardIndex(questMapper.rewardType);
        Reward?.SetText(RewardText(questMapper));
        for (var i = 0; i < Rewards.Count; i++)
        {
            Rewards[i].SetActive(i == rewardIndex);
        }

        // A booster reward names its booster on its plate, so its count beside it never reads as the quest's progress.
        if (rewardIndex == BoosterRewardIndex && rewardIndex < Rewards.Count && Rewards[rewardIndex].Transform.Find("Kind")?.GameObject.GetComponent<Text>() is { } kind)
        {
            kind.SetText(questMapper.rewardType.ToUpperInvariant() + " BOOSTER");
        }

        if (questMapper.rewardType.StartsWith('x') && rewardIndex < Rewards.Count && Rewards[rewardIndex].GetComponent<Image>() is { } picture
            && FindBooster(questMapper.rewardType) is { Image: { } sprite })
        {
            picture.Sprite = sprite;
        }

        QuestIcon?.SetImage(questMapper, info);
        if (questMapper.progress >= questMapper.objective)
        {
            CompleteTag?.SetActive(true);
            TintUntilTag();
        }
    }

    /// <summary>The subject as the description names it: a booster's "X3" (or "ANY"), else the number.</summary>
    public static string SubjectText(QuestMapper questMapper)
    {
        ArgumentNullException.ThrowIfNull(questMapper);
        if (questMapper.type is "boosted_spins" or "win_boosted")
        {
            return questMapper.subject <= 0 ? "ANY" : "X" + questMapper.subject.ToString(CultureInfo.InvariantCulture);
        }

        return questMapper.subject.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>What the reward's line says: the experience, the coins, or how many boosters ("× 1").</summary>
    public static string RewardText(QuestMapper questMapper)
    {
        ArgumentNullException.ThrowIfNull(questMapper);
        return RewardIndex(questMapper.rewardType) switch
        {
            BoosterRewardIndex => "× " + ConvertUtil.ConvertN0(questMapper.reward),
            1 => ConvertUtil.ConvertN0(questMapper.reward) + " COINS",
            _ => questMapper.rewardType == "points" ? "Slot XP" : ConvertUtil.ConvertN0(questMapper.reward),
        };
    }

    /// <summary>0 experience points, 1 coins, 2 a booster; anything else counts as points.</summary>
    public static int RewardIndex(string? rewardType) => rewardType switch
    {
        "coins" => 1,
        "x2" or "x3" or "x4" or "x5" or "x10" or "x20" => 2,
        _ => 0,
    };

    private QuestBoosterReward? FindBooster(string type)
    {
        for (var i = 0; i < Boosters.Count; i++)
        {
            if (Boosters[i].Type == type)
            {
                return Boosters[i];
            }
        }

        return null;
    }

    // A done quest greys the row's pictures and texts up to the tag, which keeps its own colours.
    private void TintUntilTag()
    {
        var tag = CompleteTag;
        foreach (var graphic in GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            if (tag is not null && (graphic.GameObject == tag || graphic.Transform.IsChildOf(tag.Transform)))
            {
                return;
            }

            graphic.Color = Done;
        }
    }
}
