using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Pachinko.Screen;

namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>Sets the scene up for the launch's free or paid game: its own objects and its sprites.</summary>
public sealed class PachinkoStart : Component
{
    public GameObject[] _freeGameItems { get; set; } = [];

    public GameObject[] _paidGameItems { get; set; } = [];

    public PachinkoSpriteSwitcher? _spriteSwitcher { get; set; }

    public static void ActivateGame(GameObject[] objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i].SetActive(true);
        }
    }

    protected override void Start()
    {
        var isPaid = MiniGameStorage.IsPaidGame();
        ActivateGame(isPaid ? _paidGameItems : _freeGameItems);
        _spriteSwitcher?.SwitchStrites(isPaid);
    }
}
