using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>A burst of coins that flies from this object towards a point; the coins are made once and reused.</summary>
public sealed class CoinsFly : Component
{
    private const float CoinSize = 34f;
    private const float FlightSeconds = 0.9f;
    private const float Stagger = 0.035f;

    private readonly List<RectTransform> _coins = [];

    /// <summary>Where the coins end, in this object's own space (the balance, above).</summary>
    public Vector2 Target { get; set; } = new(0f, 520f);

    /// <summary>How many coins are in the air.</summary>
    public int ActiveCoins
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _coins.Count; i++)
            {
                if (_coins[i].GameObject.ActiveSelf)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Sends that many coins on their way, each a little after the one before.</summary>
    public void Play(int count)
    {
        var random = Engine.Runtime.EngineRuntime.Current.Random;
        for (var i = 0; i < count; i++)
        {
            var coin = Coin(i);
            coin.Transform.KillTweens();
            var start = new Vector3((random.Range(0f, 1f) - 0.5f) * 60f, (random.Range(0f, 1f) - 0.5f) * 30f, 0f);
            coin.LocalPosition = start;
            coin.LocalScale = Vector3.One;
            coin.GameObject.SetActive(true);
            var end = new Vector3(Target.X + ((random.Range(0f, 1f) - 0.5f) * 40f), Target.Y, 0f);
            var owner = coin.GameObject;
            coin.Transform.TweenLocalMove(end, FlightSeconds).SetDelay(i * Stagger).SetEase(Ease.InQuad).OnComplete(() => owner.SetActive(false));
            coin.Transform.TweenScale(0.6f, FlightSeconds).SetDelay(i * Stagger);
        }
    }

    private RectTransform Coin(int index)
    {
        while (_coins.Count <= index)
        {
            var rect = GameObject.CreateUi("Coin" + _coins.Count, Transform).RectTransform!;
            rect.SizeDelta = new Vector2(CoinSize, CoinSize);
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = PlaceholderArt.Sprite("coin", 64, 64);
            image.RaycastTarget = false;
            rect.GameObject.SetActive(false);
            _coins.Add(rect);
        }

        return _coins[index];
    }
}
