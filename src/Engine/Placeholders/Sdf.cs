namespace SlotClient.Engine.Placeholders;

/// <summary>Signed distance in pixels from a point to a shape's edge: negative inside.</summary>
internal delegate float Sdf(float x, float y);
