namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>A change applies to the animators whose group id equals its id.</summary>
public sealed class StraightAnimationSwitcher : GroupAnimatorSwitcher
{
    public List<GroupAnimatorItem> AnimatorItemList { get; } = [];

    protected override void Initialize()
    {
        base.Initialize();
        SetAnimatorItemsList(AnimatorItemList);
    }
}
