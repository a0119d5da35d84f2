using R3;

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
                if (AnalyticsSink.Current is { } analytics)
                {
                    analytics.SceneOpen(scene, model.PreviousScene.Value);
                }
                else
                {
                    Log.Error("[SceneTracker] tracker exception");
                }
            }
        });
    }

    public ReactiveProperty<string> CurrentScene { get; } = new(string.Empty);

    public ReactiveProperty<string> PreviousScene { get; } = new(string.Empty);

    public bool IsCurrentScene(string name) => CurrentScene.Value == name;

    /// <summary>The current scene becomes the previous one and the new one current, notified even when it is the same.</summary>
    public void EnterScene(string name)
    {
        PreviousScene.Value = CurrentScene.Value;
        CurrentScene.SetValueAndForceNotify(name);
    }
}
