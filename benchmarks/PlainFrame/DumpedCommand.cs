using System.Numerics;
using Raylib_cs;

namespace SlotClient.PlainFrame;

/// <summary>One command of a dumped frame, as the plain program draws it.</summary>
internal readonly record struct DumpedCommand(
    string Kind,
    int Texture,
    bool Point,
    Vector2[] Corners,
    Rectangle Uv,
    Color Color,
    byte[] Utf8Text,
    Vector2 Position,
    float Size,
    float Outline,
    Color OutlineColor,
    Rectangle Clip);
