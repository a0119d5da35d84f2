namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>What the lightning spins show around the reels: the two panels, where bolts start and their template, the shade and the sounds.</summary>
public sealed class LightningSpinsSystem
{
    public LightningTopJackpotPanel? TopJackpotPanel { get; set; }

    public LightningBottomWinPanel? BottomWinPanel { get; set; }

    /// <summary>Where the bolts strike from; they are made under it.</summary>
    public Transform? LightningParent { get; set; }

    /// <summary>Makes one bolt under the given parent.</summary>
    public Func<Transform, Lightning>? LightningTemplate { get; set; }

    /// <summary>Dims the machine while a round runs.</summary>
    public SpriteRenderer? BlackShade { get; set; }

    public LightningSoundManager? SoundManager { get; set; }
}
