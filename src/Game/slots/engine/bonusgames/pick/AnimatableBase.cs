namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>A part of the pick game whose look is driven through the parameters of its animators: each set reaches every animator of the list.</summary>
public abstract class AnimatableBase : Component
{
    private bool _prepared;

    /// <summary>The animators the parameters go to; the component's own animator joins them.</summary>
    public List<Animator> AnimatorList { get; } = [];

    public void SetInteger(string name, int value)
    {
        Prepare();
        for (var i = 0; i < AnimatorList.Count; i++)
        {
            AnimatorList[i].SetInteger(name, value);
        }
    }

    public void SetBool(string name, bool value)
    {
        Prepare();
        for (var i = 0; i < AnimatorList.Count; i++)
        {
            AnimatorList[i].SetBool(name, value);
        }
    }

    public void SetTrigger(string name)
    {
        Prepare();
        for (var i = 0; i < AnimatorList.Count; i++)
        {
            AnimatorList[i].SetTrigger(name);
        }
    }

    public void ResetTrigger(string name)
    {
        Prepare();
        for (var i = 0; i < AnimatorList.Count; i++)
        {
            AnimatorList[i].ResetTrigger(name);
        }
    }

    protected override void Start() => Prepare();

    // The game sets its first parameters from its own start, which may run before a group's or an item's, so the
    // list is made ready on first use rather than only when the part starts.
    private void Prepare()
    {
        if (_prepared)
        {
            return;
        }

        _prepared = true;
        AnimatorList.RemoveAll(static a => a is null || !IsAlive(a));
        if (GetComponent<Animator>() is { } own && !AnimatorList.Contains(own))
        {
            AnimatorList.Add(own);
        }
    }
}
