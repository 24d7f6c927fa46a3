using System.Numerics;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Looks that an element passes on to everything drawn inside it (a panel's pop-in scale and
/// fade, a pressed button's dip). The draw list comes parents first, so a stack of the open
/// effects, popped when an item lies outside their element, gives each item the sum of those
/// above it. Each level maps a point p to p * Scale + Offset.
/// </summary>
internal sealed class SubtreeEffects
{
    private const int MaxDepth = 32;

    private readonly Transform?[] _roots = new Transform?[MaxDepth];
    private readonly float[] _scale = new float[MaxDepth];
    private readonly Vector2[] _offset = new Vector2[MaxDepth];
    private readonly float[] _alpha = new float[MaxDepth];
    private int _depth;

    public float Scale => _depth == 0 ? 1f : _scale[_depth - 1];

    public Vector2 Offset => _depth == 0 ? Vector2.Zero : _offset[_depth - 1];

    public float Alpha => _depth == 0 ? 1f : _alpha[_depth - 1];

    public void Reset()
    {
        Array.Clear(_roots);
        _depth = 0;
    }

    /// <summary>Closes the effects whose element does not hold this one.</summary>
    public void Enter(Transform element)
    {
        while (_depth > 0 && !IsInside(element, _roots[_depth - 1]!))
        {
            _depth--;
            _roots[_depth] = null;
        }
    }

    public ScreenRect Apply(ScreenRect r)
    {
        var s = Scale;
        var o = Offset;
        return new ScreenRect(r.X * s + o.X, r.Y * s + o.Y, r.Width * s, r.Height * s);
    }

    public Vector2 Apply(Vector2 p) => p * Scale + Offset;

    /// <summary>
    /// Opens an effect for the element and all inside it: a scale about a point (in screen space, after
    /// the effects above), then a shift, and an alpha factor.
    /// </summary>
    public void Push(Transform element, Vector2 pivot, float scale, Vector2 shift, float alpha)
    {
        if (_depth == MaxDepth)
            return;
        var s = Scale;
        var o = Offset;
        var a = Alpha;
        _roots[_depth] = element;
        _scale[_depth] = s * scale;
        _offset[_depth] = o * scale + pivot * (1f - scale) + shift;
        _alpha[_depth] = a * alpha;
        _depth++;
    }

    /// <summary>Whether the element is the root or lies anywhere inside it.</summary>
    public static bool IsInside(Transform element, Transform root)
    {
        for (var t = element; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, root))
                return true;
        }
        return false;
    }
}
