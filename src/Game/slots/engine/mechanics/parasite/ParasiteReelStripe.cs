using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>A reel of a spreading-wild machine: one bottom icon per cell, under the cells, to hold a caught symbol while it goes.</summary>
public class ParasiteReelStripe : SinchroStartReelStripe
{
    /// <summary>Parent of the reel's bottom icons.</summary>
    public Transform? BottomParts { get; set; }

    /// <summary>Template of one bottom icon.</summary>
    public Template? BottomIconTemplate { get; set; }

    /// <summary>One bottom icon per cell of the reel, at the cells' indexes.</summary>
    public List<BottomIcon>? BottomIconList { get; private set; }

    /// <summary>The bottom icon of cell <paramref name="i"/>, or null.</summary>
    public BottomIcon? GetBottomIcon(int i) => BottomIconList is { } list && i >= 0 && i < list.Count ? list[i] : null;

    /// <summary>A copy of the template at the origin of <see cref="BottomParts"/>, unturned.</summary>
    public BottomIcon InstantiateBottomIcon()
    {
        var copy = BottomIconTemplate!.Instantiate(BottomParts);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        return copy.GetComponent<BottomIcon>() ?? copy.AddComponent<BottomIcon>();
    }

    protected override void Start()
    {
        base.Start();
        if (BottomParts is null || BottomIconTemplate is null)
        {
            return;
        }

        BottomIconList = new List<BottomIcon>(Icons.Count);
        for (var i = 0; i < Icons.Count; i++)
        {
            BottomIconList.Add(InstantiateBottomIcon());
        }
    }

    // The reels of this machine stop in their plain direction whatever the spin asked.
    protected override void DoStop(bool invert)
    {
        if (State != ReelStripeState.Stopping)
        {
            return;
        }

        base.DoStop(false);
    }

    protected override void OnDestroy()
    {
        if (BottomIconList is { } list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (IsAlive(list[i]))
                {
                    list[i].SetSprite(null);
                    Destroy(list[i].GameObject);
                }
            }

            list.Clear();
            BottomIconList = null;
        }

        base.OnDestroy();
    }
}
