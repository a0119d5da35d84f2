namespace SlotClient.Game.Frame.Settings;

/// <summary>Marks a field as a set of flags of the named enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagAttribute : Attribute
{
    public EnumFlagAttribute(string enumName)
    {
        EnumName = enumName;
    }

    public string EnumName { get; }
}
