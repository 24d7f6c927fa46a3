using System.Numerics;
using Satchel.Scenes;
using Satchel.Tests.Level;

namespace Satchel.Tests.World;

/// <summary>
/// A level in play holding teachers and, if asked, the dino, built as the levels build them; the kid
/// carries a body, so vision boxes meet it as they meet the walker in a real level.
/// </summary>
internal sealed class PatrolFixture
{
    public static readonly Vector3 KidAt = new(0f, 0f, -30f);

    private PatrolFixture(LevelFixture f, List<GameObject> teachers, FriendDino? dino)
    {
        F = f;
        Teachers = teachers;
        Dino = dino;
    }

    public LevelFixture F { get; }

    public GameManager GM => F.GM;

    public List<GameObject> Teachers { get; }

    public FriendDino? Dino { get; }

    /// <summary>
    /// Level <paramref name="level"/> with one teacher per loop (a single point stands still) and the
    /// dino at <paramref name="dinoAt"/> facing +z when given. The kid stands at <see cref="KidAt"/>.
    /// They all come on once the level is in play.
    /// </summary>
    public static PatrolFixture Make(int level, IReadOnlyList<Vector3[]> loops, Vector3? dinoAt = null, Action<LevelParts>? wire = null)
    {
        var teachers = new List<GameObject>();
        FriendDino? dino = null;
        var f = LevelFixture.Play(level, p =>
        {
            p.MakeAll();
            p.Kid!.AddComponent<KinematicBody>();
            p.GM.LevelPositions[level - 1].Transform.Position = KidAt;
            // Held back until the level is in play, so nothing moves during the opening and the instruction panel.
            var root = p.Scene.Create("Patrols", p.Root(level).Transform).Transform;
            root.GameObject.SetActive(false);
            for (var i = 0; i < loops.Count; i++)
                teachers.Add(TeacherBuilder.Teacher(p.Scene, p.GM, root, "Teacher" + i, loops[i]));
            if (dinoAt is { } at)
                dino = TeacherBuilder.Dino(p.Scene, p.GM, root, at, 0f);
            wire?.Invoke(p);
        });
        f.Parts.Root(level).Transform.Find("Patrols")!.GameObject.SetActive(true);
        return new PatrolFixture(f, teachers, dino);
    }

    public string? DinoClip => Dino!.GetComponent<LegacyAnimation>()!.CurrentClip;
}
