namespace Satchel.Desktop.Render;

/// <summary>
/// One walk a frame over the active objects of every loaded scene: the shapes that are not baked,
/// the particle emitters, the minimap markers, the camera to draw and the player. Reuses its lists,
/// so a steady frame allocates nothing.
/// </summary>
public sealed class SceneScan
{
    public const string PlayerTag = "Player";

    private readonly Stack<GameObject> _walk = new();

    public List<ShapeRenderer> Shapes { get; } = new();

    public List<ParticleEmitter> Emitters { get; } = new();

    public List<MinimapMarker> Markers { get; } = new();

    /// <summary>The enabled camera on an active object with the highest depth (the first found on a tie).</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The active object tagged "Player", or null.</summary>
    public GameObject? Player { get; private set; }

    public void Run(Engine engine, BakedShapes baked)
    {
        Shapes.Clear();
        Emitters.Clear();
        Markers.Clear();
        Camera = null;
        Player = null;
        var scenes = engine.Scenes.Loaded;
        for (var i = 0; i < scenes.Count; i++)
            Walk(scenes[i], baked);
        Walk(engine.Scenes.Persistent, baked);
    }

    private void Walk(Scene scene, BakedShapes baked)
    {
        var roots = scene.Roots;
        // Pushed in reverse so objects are met in scene order and the first camera of a depth wins.
        for (var i = roots.Count - 1; i >= 0; i--)
            _walk.Push(roots[i]);
        while (_walk.Count > 0)
        {
            var go = _walk.Pop();
            if (!go.ActiveInHierarchy)
                continue;
            var comps = go.Components;
            for (var c = 0; c < comps.Count; c++)
            {
                switch (comps[c])
                {
                    case ShapeRenderer r when r.Enabled && !baked.Contains(r):
                        Shapes.Add(r);
                        break;
                    case Camera cam when cam.Enabled && (Camera is null || cam.Depth > Camera.Depth):
                        Camera = cam;
                        break;
                    case ParticleEmitter p when p.Enabled:
                        Emitters.Add(p);
                        break;
                    case MinimapMarker m when m.Enabled:
                        Markers.Add(m);
                        break;
                }
            }
            if (Player is null && go.CompareTag(PlayerTag))
                Player = go;
            var t = go.Transform;
            for (var c = t.ChildCount - 1; c >= 0; c--)
                _walk.Push(t.GetChild(c).GameObject);
        }
    }
}
