namespace SlotClient.Engine.UI;

/// <summary>Which characters an <see cref="InputField"/> accepts and how it shows them.</summary>
public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,

    /// <summary>Digits, with a minus sign first.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal point, with a minus sign first.</summary>
    DecimalNumber,

    /// <summary>The characters of an e-mail address (no spaces).</summary>
    EmailAddress,

    /// <summary>Any printable character, shown as asterisks.</summary>
    Password,
}
