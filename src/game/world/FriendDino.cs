using System.Numerics;

namespace Satchel.World;

/// <summary>
/// The friendly dino: it walks up to each teacher tagged "Enemy" in turn, knocks it out and makes it
/// vanish; in levels 5 and 10 the level is won once none is left.
/// </summary>
public sealed class FriendDino : Behaviour
{
    public const string EnemyTag = MissionTags.Enemy;
    public const string WalkClip = "Walk";
    public const string RunClip = "Run";
    public const string AttackClip = "Attack";
    public const string IdleClip = "Idle";
    public const string StandDieClip = "Stand Die";

    /// <summary>The current prey, or null when no active "Enemy" was found.</summary>
    public GameObject? Enemy;
    public GameManager? GM;

    /// <summary>From a frame of an attack to its look whether the prey has fallen, in seconds.</summary>
    private const float FallSeconds = 1.5f;

    /// <summary>Room for the looks due while an attack lasts, at well over 60 frames a second.</summary>
    private const int ChecksUpFront = 256;

    private float distance;

    // Every frame of an attack asks for a look 1.5 s later (so a second teacher in reach falls a
    // frame after the first). The times wait here in order rather than each in a timed sequence
    // of its own, which would allocate on every frame of the attack.
    private readonly Queue<double> _fallChecks = new(ChecksUpFront);

    /// <summary>Distance to the prey at the last frame that had one; 0 before the first.</summary>
    public float Distance => distance;

    /// <summary>Picks an active object tagged "Enemy" as the prey, or none.</summary>
    public void FindEnemy() => Enemy = Engine.FindWithTag(EnemyTag);

    protected override void Start() => FindEnemy();

    protected override void Update()
    {
        if (Enemy)
        {
            distance = Vector3.Distance(Transform.Position, Enemy!.Transform.Position);
            Transform.LookAt(Enemy.Transform.Position);
            Transform.EulerAngles = new Vector3(0f, Transform.EulerAngles.Y, 0f);
        }
        if (distance <= 5f)
            Attack();
        else
            Walk();
    }

    private int Level => GM ? GM!.Level : 0;

    private void Walk()
    {
        var running = Level is 9 or 10;
        Transform.Translate(new Vector3(0f, 0f, (running ? 6f : 4f) * Time.DeltaTime));
        CrossFade(GameObject, running ? RunClip : WalkClip);
    }

    private void Attack()
    {
        if (Enemy)
        {
            CrossFade(GameObject, AttackClip);
            if (GM)
                GM!.EnemyDeath = true;
            CrossFade(Enemy!, StandDieClip);
            var marker = Enemy!.GetComponent<MinimapMarker>();
            if (marker)
                marker!.Enabled = false;
            _fallChecks.Enqueue(Time.TimePrecise + FallSeconds);
            return;
        }
        CrossFade(GameObject, IdleClip);
        if (GM && Level is 5 or 10)
            GM!.win = true;
    }

    /// <summary>The looks that are due, after this frame's updates, as a timed sequence would have run them.</summary>
    protected override void LateUpdate()
    {
        while (_fallChecks.Count > 0 && Time.TimePrecise >= _fallChecks.Peek() - 1e-9)
        {
            _fallChecks.Dequeue();
            LookWhetherFallen();
        }
    }

    /// <summary>A dino switched off forgets the looks still to come, as its sequences would end.</summary>
    protected override void OnDisable() => _fallChecks.Clear();

    private void LookWhetherFallen()
    {
        if (Enemy && distance <= 5f)
        {
            Enemy!.SetActive(false);
            if (GM)
                GM!.EnemyDeath = false;
        }
        FindEnemy();
    }

    private static void CrossFade(GameObject go, string clip)
    {
        var legacy = go.GetComponent<LegacyAnimation>();
        if (legacy)
            legacy!.CrossFade(clip);
    }
}
