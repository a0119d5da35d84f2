namespace SlotClient.Game.Social.Canvas;

/// <summary>VK's side of a build hosted in VK's page; the log-in is all VK needs of the game.</summary>
public sealed class VKSystem : SocialSystem<VKSystem>
{
}
