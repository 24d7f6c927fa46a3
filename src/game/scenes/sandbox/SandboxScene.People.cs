/*
 * Populates the sandbox with its moving and posed figures and its parked vehicles. Build calls
 * BuildPeople once, after the room, the yard and the kid exist, and gets nothing back: from then
 * on the components attached here carry the behaviour. Positions are plain world coordinates
 * chosen to match props placed by BuildRoom and BuildYard, so moving a prop there can mean moving
 * a figure here.
 */
using System.Numerics;

namespace Satchel.Scenes.Sandbox;

public static partial class SandboxScene
{
    private static void BuildPeople(Scene scene)
    {
        var teacher = Figure.Teacher(scene, null);
        teacher.Transform.Position = new Vector3(-9.5f, 0, -1f);
        // The ! does not check anything: a figure built without an Animator would throw here.
        teacher.GetComponent<Animator>()!.SetBool(FigureFlags.Walk, true);
        var path = teacher.AddComponent<PathMover>();
        path.Speed = 1.3f;
        path.Loop = true;
        // The last point equals the start position, which closes a 6.5 by 3.4 rectangle around the
        // tree that BuildYard plants at (-7, 0, -3).
        path.Points.AddRange(new Vector3[] { new(-9.5f, 0, -4.4f), new(-3f, 0, -4.4f), new(-3f, 0, -1f), new(-9.5f, 0, -1f) });
        var marker = teacher.AddComponent<MinimapMarker>();
        marker.Color = Palette.Warning;
        marker.Icon = "teacher";

        var cheering = Figure.Child(scene, null, FigureLook.Child(0), "CheeringChild");
        cheering.Transform.Position = new Vector3(5.5f, 0, -2.2f);
        cheering.Transform.EulerAngles = new Vector3(0, 200f, 0);
        cheering.GetComponent<Animator>()!.SetBool(FigureFlags.Celebrate, true);
        // Parented to the child, so the local offset below keeps the confetti 1.7 above its feet
        // wherever the child is placed.
        var confetti = scene.Create("Confetti", cheering.Transform);
        confetti.Transform.LocalPosition = new Vector3(0, 1.7f, 0);
        var burst = confetti.AddComponent<ParticleEmitter>();
        burst.Style = ParticleStyle.Confetti;
        burst.Radius = 0.9f;
        burst.Count = 24;
        burst.Size = 0.1f;
        burst.Travel = 1.5f;
        burst.Lifetime = 2f;

        // x 4.5 lies within the bench seat's span of 3.3 to 5.1, and z -4.45 is the seat's front
        // edge.
        var sitting = Figure.Child(scene, null, FigureLook.Child(1), "WaitingChild");
        // On the bench: the sitting pose puts the seat at knee height above the feet, just behind them.
        sitting.Transform.Position = new Vector3(4.5f, 0.09f, -4.45f);
        sitting.GetComponent<Animator>()!.SetBool(FigureFlags.Sit, true);

        var sparkle = scene.Create("Sparkles");
        // Just above the toy box lid, whose top is at 0.64.
        sparkle.Transform.Position = new Vector3(1.6f, 0.7f, 7.45f);
        sparkle.AddComponent<ParticleEmitter>().Radius = 0.4f;

        var dino = Figure.Dino(scene, null);
        dino.Transform.Position = new Vector3(10f, 0, 5f);
        dino.Transform.EulerAngles = new Vector3(0, 235f, 0);
        // Solid, so the kid bumps into the dinosaur instead of walking into it.
        var body = dino.AddComponent<Collider>();
        body.Size = new Vector3(1.6f, 2.4f, 2.6f);
        // Half the height, so the box spans y 0 to 2.4 from the feet up.
        body.Center = new Vector3(0, 1.2f, 0);
        var show = dino.AddComponent<SandboxClipShow>();
        show.Clips.AddRange(new[] { DinoPoses.Walk, DinoPoses.Attack, DinoPoses.Run, DinoPoses.Idle });

        var bus = Figure.Bus(scene, null);
        bus.Transform.Position = new Vector3(-50f, 0, RoadZ - 1.5f);
        var drive = bus.AddComponent<PathMover>();
        drive.Speed = 7f;
        drive.Loop = true;
        // The first leg keeps to z -11.5, 1.5 off the road's centre line; the way back runs at z
        // -45, well away from the road.
        drive.Points.AddRange(new Vector3[] { new(55f, 0, RoadZ - 1.5f), new(58f, 0, -45f), new(-58f, 0, -45f), new(-55f, 0, RoadZ - 1.5f) });

        var bike = Figure.Bike(scene, null);
        bike.Transform.Position = new Vector3(2.6f, 0, -4.6f);
        bike.Transform.EulerAngles = new Vector3(0, 80f, 0);
        var buggy = Figure.Buggy(scene, null);
        buggy.Transform.Position = new Vector3(10.5f, 0, -4.2f);
        buggy.Transform.EulerAngles = new Vector3(0, -35f, 0);
    }
}
