using System.Numerics;

namespace Satchel.Tests.Bot;

/// <summary>
/// Watches, at the end of every frame in which the clock shows, what a player reads and sees of the
/// way: the line under the clock (each new one in order) and the floor mark of the next doorway,
/// which must stand in plain sight of the kid, with the arrow over the kid turned toward it.
/// </summary>
internal sealed class WayWatch(Engine engine) : IEngineSystem
{
    private static readonly Vector3 Chest = new(0f, 0.8f, 0f);

    /// <summary>The arrow may lag its mark by this much while the kid turns.</summary>
    private const float ArrowSlackDegrees = 5f;

    public List<string> Lines { get; } = new();

    public int FramesWithoutLine { get; private set; }

    public int MarkFrames { get; private set; }

    public List<string> Faults { get; } = new();

    public void EndFrame()
    {
        var gm = engine.FindObjectOfType<GameManager>();
        if (gm?.timerBackImage is not { ActiveInHierarchy: true } || gm.Character is not { ActiveInHierarchy: true } kid)
            return;
        if (gm.objectiveBar is not { ActiveInHierarchy: true } || string.IsNullOrEmpty(gm.objectiveText?.Text))
        {
            FramesWithoutLine++;
            return;
        }
        if (Lines.Count == 0 || Lines[^1] != gm.objectiveText!.Text)
            Lines.Add(gm.objectiveText!.Text);
        var mark = engine.FindByName("WayMark");
        var arrow = engine.FindByName("Arrow");
        if (mark is not { ActiveInHierarchy: true } || arrow is null)
            return;
        MarkFrames++;
        var eye = kid.Transform.Position + Chest;
        var to = mark.Transform.Position + Chest - eye;
        var distance = to.Length();
        if (distance > 1e-3f && engine.Physics.Raycast(eye, to / distance, distance, GameLayers.LineOfSightMask, out var hit))
            Faults.Add($"kid at {kid.Transform.Position}: the mark at {mark.Transform.Position} is behind {hit.Collider.GameObject.Path}");
        var flat = new Vector3(to.X, 0f, to.Z);
        var forward = arrow.Transform.Forward;
        forward.Y = 0f;
        if (flat.Length() > 0.5f && forward.Length() > 1e-3f)
        {
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(flat), Vector3.Normalize(forward)), -1f, 1f)) * 180f / MathF.PI;
            if (angle > ArrowSlackDegrees)
                Faults.Add($"kid at {kid.Transform.Position}: the arrow is {angle:0} degrees off its mark");
        }
    }
}
