namespace SlotClient.Game.Events.Skins;

/// <summary>The two size labels of one coin cell of the black friday shop.</summary>
public readonly record struct SizeLebel(GameObject? XxlLabel, GameObject? LLabel);
