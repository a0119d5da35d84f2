namespace SlotClient.Game.Frame.Effects;

/// <summary>A component of a pooled object that resets, shows and hides it in its own way.</summary>
public interface IPoolable
{
    void Reset();

    void Show();

    void Hide();
}
