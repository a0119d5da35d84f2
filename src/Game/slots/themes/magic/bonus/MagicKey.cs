namespace SlotClient.Game.Slots.Themes.Magic.Bonus;

/// <summary>A key of the chest game: each opens one chest and then fades.</summary>
public sealed class MagicKey : Component
{
    /// <summary>The animator's trigger of the key's use.</summary>
    public static readonly int KeyUseHash = Animator.StringToHash("KeyUse");

    /// <summary>The key's picture.</summary>
    public Image? Picture { get; set; }

    /// <summary>The key has opened its chest.</summary>
    public bool Used { get; private set; }

    /// <summary>Uses the key.</summary>
    public void Use()
    {
        Used = true;
        GetComponent<Animator>()?.SetTrigger(KeyUseHash);
        if (Picture is { } picture)
        {
            picture.TweenColor(new Color(0.45f, 0.4f, 0.55f, 0.35f), 0.4f).SetLink(picture);
            picture.Transform.TweenPunchScale(new Vector3(0.3f, 0.3f, 0f), 0.4f, 4, 1f).SetLink(picture);
        }
    }
}
