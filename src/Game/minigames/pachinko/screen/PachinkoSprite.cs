namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>One image of the scene with its free and its paid look.</summary>
public sealed record PachinkoSprite(Image Renderer, Sprite FreeSprite, Sprite PaidSprite);
