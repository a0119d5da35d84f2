using System.Numerics;

namespace SlotClient.Art;

/// <summary>Distance functions for the placeholder shapes; combined with min/max they build every symbol.</summary>
public static class Shapes
{
    public static Sdf Circle(float cx, float cy, float r) => (x, y) => MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) - r;

    /// <summary>An ellipse (approximate distance, exact on the axes; fine for edge smoothing).</summary>
    public static Sdf Ellipse(float cx, float cy, float rx, float ry)
    {
        var k = MathF.Min(rx, ry);
        return (x, y) =>
        {
            var u = (x - cx) / rx;
            var v = (y - cy) / ry;
            return (MathF.Sqrt((u * u) + (v * v)) - 1f) * k;
        };
    }

    /// <summary>A box centred at (cx, cy) with half sizes and a corner radius.</summary>
    public static Sdf Box(float cx, float cy, float halfWidth, float halfHeight, float radius = 0f)
    {
        radius = MathF.Min(radius, MathF.Min(halfWidth, halfHeight));
        return (x, y) =>
        {
            var qx = MathF.Abs(x - cx) - halfWidth + radius;
            var qy = MathF.Abs(y - cy) - halfHeight + radius;
            var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
            return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
        };
    }

    /// <summary>A box from its corners with a corner radius.</summary>
    public static Sdf BoxFromCorners(float x0, float y0, float x1, float y1, float radius = 0f) =>
        Box((x0 + x1) * 0.5f, (y0 + y1) * 0.5f, (x1 - x0) * 0.5f, (y1 - y0) * 0.5f, radius);

    /// <summary>A line segment with round ends of a radius.</summary>
    public static Sdf Capsule(float ax, float ay, float bx, float by, float r)
    {
        var ex = bx - ax;
        var ey = by - ay;
        var ee = MathF.Max((ex * ex) + (ey * ey), 1e-6f);
        return (x, y) =>
        {
            var wx = x - ax;
            var wy = y - ay;
            var t = Math.Clamp(((wx * ex) + (wy * ey)) / ee, 0f, 1f);
            var dx = wx - (ex * t);
            var dy = wy - (ey * t);
            return MathF.Sqrt((dx * dx) + (dy * dy)) - r;
        };
    }

    /// <summary>A closed polygon.</summary>
    public static Sdf Polygon(params Vector2[] points)
    {
        var v = points;
        return (x, y) =>
        {
            var p = new Vector2(x, y);
            var d = Vector2.DistanceSquared(p, v[0]);
            var s = 1f;
            for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
            {
                var e = v[j] - v[i];
                var w = p - v[i];
                var b = w - (e * Math.Clamp(Vector2.Dot(w, e) / MathF.Max(Vector2.Dot(e, e), 1e-6f), 0f, 1f));
                d = MathF.Min(d, Vector2.Dot(b, b));
                var c1 = p.Y >= v[i].Y;
                var c2 = p.Y < v[j].Y;
                var c3 = (e.X * w.Y) > (e.Y * w.X);
                if ((c1 && c2 && c3) || (!c1 && !c2 && !c3))
                {
                    s = -s;
                }
            }

            return s * MathF.Sqrt(d);
        };
    }

    /// <summary>A regular star or polygon: points alternate between the outer and inner radius.</summary>
    public static Vector2[] StarPoints(float cx, float cy, float outer, float inner, int tips, float rotationDegrees = -90f)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = (rotationDegrees * MathF.PI / 180f) + (i * MathF.PI / tips);
            var r = (i & 1) == 0 ? outer : inner;
            points[i] = new Vector2(cx + (MathF.Cos(angle) * r), cy + (MathF.Sin(angle) * r));
        }

        return points;
    }

    /// <summary>A regular polygon with a number of sides.</summary>
    public static Vector2[] RegularPoints(float cx, float cy, float r, int sides, float rotationDegrees = -90f)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = (rotationDegrees * MathF.PI / 180f) + (i * 2f * MathF.PI / sides);
            points[i] = new Vector2(cx + (MathF.Cos(angle) * r), cy + (MathF.Sin(angle) * r));
        }

        return points;
    }

    public static Sdf Union(Sdf a, Sdf b) => (x, y) => MathF.Min(a(x, y), b(x, y));

    public static Sdf Union(params Sdf[] shapes) => (x, y) =>
    {
        var d = float.MaxValue;
        for (var i = 0; i < shapes.Length; i++)
        {
            d = MathF.Min(d, shapes[i](x, y));
        }

        return d;
    };

    /// <summary>The first shape with the second cut out.</summary>
    public static Sdf Subtract(Sdf a, Sdf b) => (x, y) => MathF.Max(a(x, y), -b(x, y));

    public static Sdf Intersect(Sdf a, Sdf b) => (x, y) => MathF.Max(a(x, y), b(x, y));

    /// <summary>The shape grown (positive) or shrunk (negative) by a distance; growing also rounds corners.</summary>
    public static Sdf Offset(Sdf a, float by) => (x, y) => a(x, y) - by;

    /// <summary>A band of a width centred on the shape's edge.</summary>
    public static Sdf Stroke(Sdf a, float width) => (x, y) => MathF.Abs(a(x, y)) - (width * 0.5f);

    public static Sdf Translate(Sdf a, float dx, float dy) => (x, y) => a(x - dx, y - dy);
}
