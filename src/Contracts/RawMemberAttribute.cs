namespace SlotClient.Contracts;

/// <summary>
/// Marks a member whose wire shape the typed reading does not carry (lists of lists, maps, pairs): reading leaves it
/// absent and the models fill it from the raw tree; writing still writes it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RawMemberAttribute : Attribute
{
}
