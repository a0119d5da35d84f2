using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>
/// An Odissey cell, on the reels or as a card of the free-spin pick. Its lock is the child "OdisseyWildLock"; a
/// winning cell under its reel's full-reel wild replays that wild.
/// </summary>
public sealed class OdisseyIcon : IconJungle
{
    public const string LockItemName = "OdisseyWildLock";
    public const string LockDisappearTrigger = "WildLockDisappear";

    /// <summary>Sorting order of the picture while the cell is a card of the pick.</summary>
    public int OrderLayer { get; set; } = 40;

    /// <summary>A card's picture, where the cell stands in the pick rather than on a reel.</summary>
    public Image? PickImage { get; set; }

    /// <summary>The light round a card the player tapped.</summary>
    public GameObject? PickFrame { get; set; }

    /// <summary>Shows the id; an animated picture is drawn at the reels' own order.</summary>
    public override void SetIcon(int iconId) => SetIconAtOrder(iconId, 0);

    /// <summary>Shows the id as a card of the pick.</summary>
    public void SetIconInPick(int id) => SetIconAtOrder(id, OrderLayer);

    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        if (Transform.Parent?.GetComponent<OdisseyReelStripe>() is { } reel && reel.IsBigWild())
        {
            reel.BigWild!.GetComponent<Animator>()?.SetTrigger(OdisseyReelStripe.RestartTrigger);
        }
    }

    public override void ShowIconLock(bool locked)
    {
        var found = Transform.Find(LockItemName)?.GameObject;
        if (found is null && LockElement is null)
        {
            Log.Error("[OdisseyIcon] Can't find LockItem in Icon");
            return;
        }

        LockElement = found ?? LockElement;
        var animator = LockElement!.GetComponent<Animator>();
        if (locked || animator is null)
        {
            base.ShowIconLock(locked);
            return;
        }

        animator.SetTrigger(LockDisappearTrigger);
    }

    private void SetIconAtOrder(int id, int order)
    {
        base.SetIcon(id);
        if (PickImage is not null && Sprites is not null && Sprites.TryGetValue(id, out var sprite))
        {
            PickImage.Sprite = sprite;
        }

        if (IconTemplate is not null && IsAnimatorIcon(id))
        {
            foreach (var renderer in IconTemplate.GetComponentsInChildren<SpriteRenderer>())
            {
                renderer.SortingOrder = order;
            }
        }
    }
}
