using SlotClient.Game.Frame.Presentation.Switchers;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>One pickable item of a pick bonus game: a button that shows the value it was given, picked or revealed as missed.</summary>
public class BonusGameItem : AnimatableBase
{
    /// <summary>Tint of an item revealed as missed.</summary>
    public static readonly Color MissedTint = new(0.55f, 0.55f, 0.6f, 1f);

    /// <summary>The item's place in its group.</summary>
    public int Index { get; set; }

    /// <summary>The player picked it.</summary>
    public bool Selected { get; set; }

    /// <summary>The label of its value.</summary>
    public Text? ResultTextField { get; set; }

    /// <summary>The button the player taps; off while taps are not taken.</summary>
    public Button? Button { get; set; }

    /// <summary>The picture, tinted when missed.</summary>
    public Image? Face { get; set; }

    /// <summary>Each shows the child set of the type of value the item shows.</summary>
    public List<ActivenessSwitcher> ItemTypeSwitchers { get; } = [];

    /// <summary>Each shows the child set of the item's look: unpicked, picked or missed.</summary>
    public List<ActivenessSwitcher> ItemStyleSwitchers { get; } = [];

    public const int CoinsTypeIndex = 1;
    public const int MultiplierTypeIndex = 2;
    public const int NextTypeIndex = 3;
    public const int CollectTypeIndex = 4;
    public const int DefaultStyleIndex = 0;
    public const int SelectStyleIndex = 1;
    public const int MissedStyleIndex = 2;

    /// <summary>Seconds of the coin count-up on the item; 0 or less writes the value at once.</summary>
    public float WinItemCountTime { get; set; }

    /// <summary>Digits shown in full before the value is shortened.</summary>
    public int MaxDigits { get; set; } = 7;

    public string MultiplierTemplate { get; set; } = "x{0}";

    /// <summary>Seconds the item's pick takes; below 0 the group's pick time.</summary>
    public float CustomSelectItemDuration { get; set; } = -1f;

    /// <summary>The item's own word for a "next" value; empty takes the group's.</summary>
    public string CustomTextForNext { get; set; } = string.Empty;

    /// <summary>The item's own word for a "collect" value; empty takes the group's.</summary>
    public string CustomTextForCollect { get; set; } = string.Empty;

    /// <summary>Seconds the item's pick takes, set when its group is made ready.</summary>
    public float SelectItemDuration { get; private set; }

    public string TextForNext { get; set; } = "NEXT";

    public string TextForCollect { get; set; } = "COLLECT";

    /// <summary>Animator parameter of the way the item last showed a value.</summary>
    public const string ItemStateParameter = "ItemState";

    /// <summary>Animator parameter of the type of the value shown.</summary>
    public const string ItemTypeParameter = "ItemType";

    /// <summary>Animator parameter set when the value shown carries an extra multiplier.</summary>
    public const string ExtraMultiplierParameter = "ExtraMultiplier";

    /// <summary>How it last showed a value.</summary>
    public BonusGameItemState ItemState { get; private set; }

    /// <summary>Takes the group's template, words and pick time, where the item has none of its own.</summary>
    public void Initialize(BonusGameGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        MultiplierTemplate = group.MultiplierTemplate;
        TextForNext = string.IsNullOrEmpty(CustomTextForNext) ? group.TextForNext : CustomTextForNext;
        TextForCollect = string.IsNullOrEmpty(CustomTextForCollect) ? group.TextForCollect : CustomTextForCollect;
        SelectItemDuration = CustomSelectItemDuration < 0f ? group.Timing.SelectItem : CustomSelectItemDuration;
    }

    /// <summary>Shows a step as picked.</summary>
    public void Select(ConfigStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        Selected = true;
        SwitchAll(ItemStyleSwitchers, SelectStyleIndex);
        Show(step, BonusGameItemState.Select);
    }

    /// <summary>Shows a step as a value the player missed.</summary>
    public void RevealMissed(ConfigStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        if (Face is not null)
        {
            Face.Color = MissedTint;
        }

        SwitchAll(ItemStyleSwitchers, MissedStyleIndex);
        Show(step, BonusGameItemState.RevealMissed);
    }

    /// <summary>Takes taps or not.</summary>
    public void SetColliderState(bool isEnabled)
    {
        if (Button is not null)
        {
            Button.Interactable = isEnabled;
        }
    }

    /// <summary>Back to the unpicked look.</summary>
    public void ResetItem()
    {
        Selected = false;
        ItemState = BonusGameItemState.Unknown;
        ResultTextField?.SetText(string.Empty);
        SwitchAll(ItemStyleSwitchers, DefaultStyleIndex);
        if (Face is not null)
        {
            Face.Color = Color.White;
        }
    }

    private static void SwitchAll(List<ActivenessSwitcher> switchers, int index)
    {
        for (var i = 0; i < switchers.Count; i++)
        {
            switchers[i].SafeSwitch(index);
        }
    }

    private void Show(ConfigStep step, BonusGameItemState state)
    {
        ItemState = state;
        ShowResult(step);
        SetInteger(ItemStateParameter, (int)state);
        SetInteger(ItemTypeParameter, (int)step.PickType);
        SetBool(ExtraMultiplierParameter, step.ExtraMultiplier > 0);
        SetColliderState(false);
    }

    private void ShowResult(ConfigStep step)
    {
        var text = ResultTextField;
        switch (step.PickType)
        {
            case ItemRewardType.Coins:
                if (text is not null)
                {
                    ShowCoins(text, step.Value);
                }

                SwitchAll(ItemTypeSwitchers, CoinsTypeIndex);
                break;
            case ItemRewardType.Multiplier:
                text?.SetText(string.Format(CultureInfo.CurrentCulture, MultiplierTemplate, step.Value));
                SwitchAll(ItemTypeSwitchers, MultiplierTypeIndex);
                break;
            case ItemRewardType.Next:
                text?.SetText(TextForNext);
                SwitchAll(ItemTypeSwitchers, NextTypeIndex);
                break;
            case ItemRewardType.Collect:
                text?.SetText(TextForCollect);
                SwitchAll(ItemTypeSwitchers, CollectTypeIndex);
                break;
            default:
                break;
        }
    }

    private void ShowCoins(Text text, long value)
    {
        var shorten = RewardTools.ShorteningNeeded(value, MaxDigits);
        if (WinItemCountTime < 0.05f)
        {
            text.SetText(shorten ? ConvertUtil.ConvertK(value) : ConvertUtil.ConvertN0(value));
            return;
        }

        long shown = -1;
        Tween.To(static () => 0L, v =>
        {
            if (v != shown)
            {
                shown = v;
                text.SetText(v == 0 ? string.Empty : ConvertUtil.ConvertN0(v));
            }
        }, value, WinItemCountTime).SetEase(Ease.Linear).SetLink(this);
    }
}
