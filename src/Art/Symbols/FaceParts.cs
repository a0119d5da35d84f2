namespace SlotClient.Art.Symbols;

/// <summary>What a face pictogram is made of: skin and hair colours, and its hair, headwear, eyes, mouth and extra.</summary>
internal readonly record struct FaceParts(
    uint Skin,
    uint Hair,
    string HairKind = "short",
    string Hat = "none",
    string Eyes = "normal",
    string Mouth = "smile",
    string Extra = "none",
    uint HatColour = 0xC0392B,
    uint Second = 0xF1C40F);
