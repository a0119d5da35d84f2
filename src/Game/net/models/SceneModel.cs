using R3;
using SlotClient.Game.Analytics;

namespace SlotClient.Game.Net.Models;

/// <summary>The scene being shown and the one before; every named scene is reported as opened.</summary>
public sealed class SceneModel
{
    public const string LobbyScene = "Lobby";

    public SceneModel()
    {
        // The subscription lives as long as the model, which the container keeps for the whole run.
        CurrentScene.Subscribe(this, static (scene, model) =>
        {
            if (scene.Length > 0)
            {
                SceneTracker.SceneOpen(scene, model.PreviousScene.Value);
            }
        });
    }

    public ReactiveProperty<string> CurrentScene { get; } = new(string.Empty);

    public ReactiveProperty<string> PreviousScene { get; } = new(string.Empty);

    public bool IsCurrentScene(string name) => CurrentScene.Value == name;
}
