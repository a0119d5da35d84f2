namespace SlotClient.Game.Events.Decorators;

/// <summary>One asset of an event bundle to place on a host: under which anchor, where and how large.</summary>
public sealed class WrapperObjectParameters
{
    public string AssetName { get; set; } = string.Empty;

    public Transform? SpawnParent { get; set; }

    /// <summary>Anchored position in the parent's UI units.</summary>
    public Vector3 SpawnPosition { get; set; } = Vector3.Zero;

    public Vector3 SpawnScale { get; set; } = Vector3.One;
}
