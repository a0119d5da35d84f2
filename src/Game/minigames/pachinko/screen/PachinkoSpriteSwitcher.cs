namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>Shows the free or the paid look of the scene's switchable images.</summary>
public sealed class PachinkoSpriteSwitcher : Component
{
    public List<PachinkoSprite> _sprites { get; } = [];

    public void SwitchStrites(bool isPaid)
    {
        for (var i = 0; i < _sprites.Count; i++)
        {
            var entry = _sprites[i];
            entry.Renderer.Sprite = isPaid ? entry.PaidSprite : entry.FreeSprite;
        }
    }
}
