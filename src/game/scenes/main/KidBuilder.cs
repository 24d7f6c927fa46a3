using System.Numerics;

namespace Satchel.Scenes.Main;

/// <summary>
/// The player's kid: the figure with its rig (child 0 its body, then the bag on its back and the
/// book and glass for its hands, both hidden), tagged "Player", with the trigger dispatcher
/// `Person`, a trigger volume, a body, the walker and the joystick walker, and `Charactercam`,
/// the point the success camera looks at.
/// </summary>
internal static class KidBuilder
{
    /// <summary>The kid's trigger volume: its footprint and height, feet at the origin.</summary>
    private static readonly Vector3 VolumeSize = new(0.6f, 1.3f, 0.6f);

    /// <summary>The success camera looks at the kid's chest.</summary>
    private static readonly Vector3 LookPoint = new(0f, 0.85f, 0f);

    public static Person Build(MainSceneBuild b)
    {
        var s = b.Scene;
        var kid = Figure.Kid(s, null, FigureLook.Kid, "Kid");
        kid.Tag = MissionTags.Player;
        var start = Level01.BedroomStart;
        kid.Transform.Position = start.At;
        kid.Transform.EulerAngles = new Vector3(0f, start.Yaw, 0f);

        var volume = kid.AddComponent<Collider>();
        volume.IsTrigger = true;
        volume.Size = VolumeSize;
        volume.Center = new Vector3(0f, VolumeSize.Y / 2f, 0f);
        kid.AddComponent<KinematicBody>();
        var walker = kid.AddComponent<CharacterWalker>();
        walker.Radius = VolumeSize.X / 2f;
        walker.Height = VolumeSize.Y;
        kid.AddComponent<KidWalker>();
        var marker = kid.AddComponent<MinimapMarker>();
        marker.Icon = "kid";
        marker.Color = Palette.Primary;

        var person = kid.AddComponent<Person>();
        person.GM = b.GM;
        person.anim = kid.GetComponent<Animator>();

        var look = WorldKit.Point(s, kid.Transform, "Charactercam", start.At + LookPoint);
        var gm = b.GM;
        gm.Character = kid;
        gm.PN = person;
        gm.KidBag = kid.Transform.Find(Figure.BagName)?.GameObject;
        gm.ChildBook = kid.Transform.Find(Figure.BookName)?.GameObject;
        gm.Glass = kid.Transform.Find(Figure.GlassName)?.GameObject;
        gm.Charactercam = look;
        return person;
    }
}
