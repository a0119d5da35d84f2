namespace SlotClient.Game.Frame.Effects;

/// <summary>A generated particle: its object, and its release once it is done.</summary>
public interface IParticable
{
    GameObject GetParticleObject();

    void Release();
}
