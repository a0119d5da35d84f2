namespace SlotClient.Game.Scenes.Login;

/// <summary>Generated pictures of the login screen: white shapes that images tint.</summary>
internal static class LoginArt
{
    /// <summary>A soft white disc fading out to its edge.</summary>
    public static Sprite Glow() => GeneratedArt.Glow(128);

    /// <summary>Light rays fanning out from the centre, faded towards the edge.</summary>
    public static Sprite Rays() => MakeRays(256, 18);

    /// <summary>A ring whose brightness fades round its turn: spun, it reads as a busy indicator.</summary>
    public static Sprite Spinner(int size = 96)
    {
        var texture = new Texture2D(size, size, "LoginSpinner");
        var centre = (size - 1) * 0.5f;
        var outer = centre;
        var inner = centre * 0.68f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x - centre;
                var dy = y - centre;
                var distance = MathF.Sqrt((dx * dx) + (dy * dy));
                var edge = Math.Clamp(MathF.Min(outer - distance, distance - inner), 0f, 1f);
                var turn = (MathF.Atan2(dy, dx) + MathF.PI) / (2f * MathF.PI);
                texture.SetPixel(x, y, Color.White.WithAlpha(edge * (0.12f + (0.88f * turn * turn))));
            }
        }

        texture.Apply();
        return Sprite.Create(texture, name: "LoginSpinner");
    }

    private static Sprite MakeRays(int size, int rays)
    {
        var texture = new Texture2D(size, size, "LoginRays");
        var centre = (size - 1) * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x - centre) / centre;
                var dy = (y - centre) / centre;
                var distance = MathF.Sqrt((dx * dx) + (dy * dy));
                var angle = MathF.Atan2(dy, dx);
                var band = 0.5f + (0.5f * MathF.Cos(angle * rays));
                var ray = MathF.Pow(band, 6f);
                var fade = Math.Clamp(1f - distance, 0f, 1f);
                texture.SetPixel(x, y, Color.White.WithAlpha(ray * fade * fade));
            }
        }

        texture.Apply();
        return Sprite.Create(texture, name: "LoginRays");
    }
}
