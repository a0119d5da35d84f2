namespace SlotClient.Game.Social.Canvas;

/// <summary>Base of the systems of the networks whose page can host the build; a singleton and nothing more.</summary>
public abstract class SocialSystem<T> : Singleton<T>
    where T : SocialSystem<T>
{
}
