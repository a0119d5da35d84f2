namespace SlotClient.Game.State;

/// <summary>One offer popup: its class name, its scale and whether the offer's name is its input.</summary>
public readonly record struct OfferPopupInfo(string ClassName, Vector3 Scale, bool NameAsInput);
