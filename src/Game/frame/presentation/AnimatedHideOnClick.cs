namespace SlotClient.Game.Frame.Presentation;

/// <summary>Closes through the object's animator (flag "Active" off), leaving the object on so the animation plays.</summary>
public sealed class AnimatedHideOnClick : HideOnClick
{
    private static readonly int ActiveId = Animator.StringToHash(AnimatorControllers.ActiveParameter);
    private Animator? _animator;

    public override void Hide()
    {
        _animator ??= GetComponent<Animator>();
        if (IsAlive(_animator))
        {
            _animator!.SetBool(ActiveId, false);
        }
    }
}
