using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.DoubleMissions;

/// <summary>Shows the missions popup's rewards doubled: the open ones count up from single to double, the rest switch at once.</summary>
public sealed class RewardSumHelper : Component
{
    public const int ModifyFactor = 2;
    public const float TweenTime = 1.5f;

    private AudioSource? _audioSource;
    private MissionPopup? _missionPopup;

    public void Init(MissionPopup popup)
    {
        _missionPopup = popup;
        SetCompletedValues(false);
        SetTableValues(false);
    }

    /// <summary>Every reward of the popup back to its single value at once.</summary>
    public void ResetValues()
    {
        SetCompletedValues(true);
        SetTableValues(true);
    }

    /// <summary>The pack's total reward; a collected (or missing) total stays as it is.</summary>
    public void SetCompletedValues(bool isReset)
    {
        var rewards = ModelContainer.Instance?.MissionsPack.RewardList;
        if (rewards is not { Count: > 0 } || rewards[0].collected || _missionPopup?.GetRewardGroup() is not { } group)
        {
            return;
        }

        if (isReset)
        {
            group.SetValuesInstant(1f);
        }
        else
        {
            PlayLoopCounter(TweenTime);
            group.SetValuesTweened(ModifyFactor, TweenTime);
        }
    }

    /// <summary>Each mission cell's rewards: completed missions switch at once, open ones count up.</summary>
    public void SetTableValues(bool isReset)
    {
        if (_missionPopup is null)
        {
            return;
        }

        var factor = isReset ? 1f : ModifyFactor;
        var missions = ModelContainer.Instance?.MissionsPack.MissionList;
        var cells = _missionPopup.GetPopupCells();
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].GetRewardGroup() is not { } group)
            {
                continue;
            }

            if (isReset || missions is null || i >= missions.Count || missions[i].completed)
            {
                group.SetValuesInstant(factor);
            }
            else
            {
                group.SetValuesTweened(factor, TweenTime);
            }
        }
    }

    /// <summary>The counter sound, stopped after the given seconds.</summary>
    public void PlayLoopCounter(float playTime)
    {
        if (_audioSource is not { } source)
        {
            return;
        }

        source.Play();
        Tween.DelayedCall(playTime, source.Stop, this, ignoreTimeScale: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _audioSource = GetComponent<AudioSource>();
    }
}
