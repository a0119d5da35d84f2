using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>A stone on the second stage's track: picked, it breaks, showing gold or nothing.</summary>
public sealed class StoneModel : BonusGameModel<StoneModel>
{
    private static readonly WaitForSeconds BreakWait = new(0.8f);

    /// <summary>The stone's index on the track, from 0.</summary>
    public int StoneId { get; set; }

    public AudioClip? StoneBreakSound { get; set; }

    public override void ShowReward(long reward)
    {
        PlayOnce(ClickSound);
        SetRewardShown(true);
        SceneAnimator.Trigger(ModelAnimator, reward < 1 ? "Explosion" : "Win");
        Reward?.SetText(reward < 1 ? string.Empty : Formatted(reward));
        HasSelected = true;
        StartRoutine(Break());
    }

    public override void ShowFailedReward(long reward)
    {
        base.ShowFailedReward(reward);
        SetRewardShown(reward > 0);
        SceneAnimator.Trigger(ModelAnimator, reward < 1 ? "Explosion" : "Win");
    }

    private IEnumerator Break()
    {
        yield return BreakWait;
        PlayOnce(StoneBreakSound);
    }
}
