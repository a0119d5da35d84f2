using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>The flame a fire wild throws at a neighbouring cell: it flies there, the cell turns into a fire wild, and the flame goes out.</summary>
public sealed class ElementsFireWildAnim : Component
{
    private const float BurnSeconds = 0.5f;

    private Icon? _child;

    /// <summary>Whether the flame is still burning.</summary>
    public bool Animated { get; private set; }

    /// <summary>Throws the flame from where it stands at <paramref name="child"/>.</summary>
    public void Init(Icon child)
    {
        ArgumentNullException.ThrowIfNull(child);
        _child = child;
        Animated = true;
        var target = child.Transform.Position;
        Transform.TweenMove(new Vector3(target.X, target.Y, Transform.Position.Z), BurnSeconds).OnComplete(BurnChildWild).SetLink(this);
    }

    /// <summary>The cell hit shows the fire wild; the flame goes out.</summary>
    public void BurnChildWild()
    {
        _child?.SetIcon(ElementsSlot.FireWildIds);

        FinishAnim();
    }

    /// <summary>The flame is over and removed.</summary>
    public void FinishAnim()
    {
        Animated = false;
        Destroy(GameObject);
    }
}
