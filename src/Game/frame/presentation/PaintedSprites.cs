using SlotClient.Art;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>Pictures painted at run time, made once per key and made again only when their texture has gone.</summary>
public sealed class PaintedSprites(string prefix)
{
    private readonly Dictionary<string, Sprite> _cache = [];
    private readonly Lock _gate = new();

    public Sprite Get(string key, Func<PixelImage> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var sprite) && !sprite.Texture.IsDestroyed)
            {
                return sprite;
            }

            var name = prefix + "-" + key;
            var made = Sprite.Create(new Texture2D(paint(), paint, name), name: name);
            _cache[key] = made;
            return made;
        }
    }
}
