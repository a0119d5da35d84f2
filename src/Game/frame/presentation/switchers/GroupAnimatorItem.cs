namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>An animator and the id of the group it belongs to.</summary>
public class GroupAnimatorItem
{
    public int Id { get; set; }

    public Animator? Target { get; set; }

    public virtual int GetId() => Id;

    public virtual void SetId(int id) => Id = id;

    public Animator? GetTargetAnimator() => Target;
}
