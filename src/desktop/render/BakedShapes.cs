namespace Satchel.Desktop.Render;

/// <summary>
/// The shapes the current bake draws, kept on the window's side so the engine's components carry
/// no renderer bookkeeping. Cleared by every full bake, so a shape of an older bake (a previous
/// scene's) is drawn one by one again.
/// </summary>
public sealed class BakedShapes
{
    private readonly HashSet<ShapeRenderer> _shapes = new(ReferenceEqualityComparer.Instance);

    public int Count => _shapes.Count;

    public bool Contains(ShapeRenderer r) => _shapes.Contains(r);

    public void Add(ShapeRenderer r) => _shapes.Add(r);

    public void Remove(ShapeRenderer r) => _shapes.Remove(r);

    public void Clear() => _shapes.Clear();
}
