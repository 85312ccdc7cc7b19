namespace Ringhold.Game;

/// <summary>
/// The root of the ninja boss: three bodies, of which one is real. Whenever one reaches a waypoint they vanish, come
/// back shuffled behind protection circles, and all throw their shuriken.
/// </summary>
public sealed class NinjaBossManager(float _stunnedDuration) : Component
{
    private const int Bodies = 3;
    private const float spawnProtectionDuration = 3f;

    private readonly List<NinjaBossScript> scripts = [];
    private float _startingHealth;

    /// <summary>Seconds of protection left. It runs only from the first shuffle on.</summary>
    private float spawnProtectionTimer;
    private bool startTimer;

    public IReadOnlyList<NinjaBossScript> ninjas => scripts;

    /// <summary>The index of the real body.</summary>
    public int _number { get; private set; }

    /// <summary>A shuffle is due.</summary>
    public bool attack { get; set; }

    public bool IsProtecting => spawnProtectionTimer > 0f;

    public static void Build(Node root, EnemyConfig config)
    {
        var manager = root.Add(new NinjaBossManager(config.TuningAs<Tuning>().StunSeconds));
        for (var i = 0; i < Bodies; i++)
        {
            var body = new EnemyBuilder(root.AddChild(new Node("Ninja") { Active = false }), config);
            manager.scripts.Add(NinjaBossScript.Build(body, manager, i));
        }
    }

    /// <summary>The shuffle, if one is due. Each body keeps the health that it has left.</summary>
    public void Attack()
    {
        if (!attack)
        {
            return;
        }

        attack = false;
        startTimer = true;
        ChooseCloneAndSpawnPosition();
        foreach (var ninja in scripts)
        {
            ninja.Node.Show();
            ninja.state = EnemyState.Attack;
            ninja.health = _startingHealth;
            ninja.Attack();
            EnemyEffect.Play("BossPuff", ninja.position);
        }

        ShowProtection();
    }

    /// <summary>The real body stands dazed, and the clones vanish until the next shuffle.</summary>
    public IEnumerator<Wait> Stunned()
    {
        var real = scripts[_number];
        real._pathFollower.IsMoving = false;
        foreach (var clone in scripts.Where(ninja => !ninja.real && ninja.IsRunning))
        {
            EnemyEffect.Play("BossPuff", clone.position);
            clone.head?.Hide();
            clone.Node.Hide();
        }

        yield return PlayTime.Seconds(_stunnedDuration);
        real.SetDefaultBehavior();
        real._pathFollower.IsMoving = true;
    }

    protected override void OnActivate()
    {
        var shuriken = ObjectPooler.Instance.objectsDictionary["NinjaShuriken"].pooledObjects;
        for (var i = 0; i < scripts.Count; i++)
        {
            scripts[i].head = shuriken[i];
        }

        _startingHealth = scripts[0].health;
        attack = false;
        startTimer = false;
        ChooseCloneAndSpawnPosition();
        scripts[_number].Node.Show();
        ShowProtection();
    }

    protected override void OnDeactivate() => scripts.ForEach(ninja => ninja.Node.Hide());

    protected override void OnLateUpdate()
    {
        if (startTimer && !PlayTime.IsPaused)
        {
            spawnProtectionTimer -= Time.Delta;
            startTimer = IsProtecting;
            ShowProtection();
        }
    }

    private void ChooseCloneAndSpawnPosition()
    {
        StopAllRoutines();
        _number = Rng.Range(0, Bodies);
        spawnProtectionTimer = spawnProtectionDuration;
        for (var i = 0; i < scripts.Count; i++)
        {
            scripts[i].Node.Hide();
            scripts[i].real = i == _number;
        }
    }

    private void ShowProtection()
    {
        foreach (var ninja in scripts)
        {
            ninja.protectionCircle.Active = IsProtecting;
        }
    }

    private sealed record Tuning(float StunSeconds);
}
