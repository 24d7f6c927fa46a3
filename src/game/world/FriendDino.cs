using System.Collections;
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

    private float distance;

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
            StartCoroutine(dead());
            return;
        }
        CrossFade(GameObject, IdleClip);
        if (GM && Level is 5 or 10)
            GM!.win = true;
    }

    private IEnumerator dead()
    {
        yield return WaitForSeconds.Of(1.5f);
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
