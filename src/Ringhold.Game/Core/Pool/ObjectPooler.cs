namespace Ringhold.Game;

/// <summary>
/// Everything that comes and goes during a run, made ahead of time and keyed by its template's name. Take a copy,
/// set it up, then show it; hiding it gives it back. Pools never grow, so every caller must accept getting nothing.
/// </summary>
public sealed class ObjectPooler : Component
{
    /// <summary>Copies made in one frame, so that the loading bar keeps moving while the pools fill.</summary>
    private const int CopiesPerFrame = 500;

    public static ObjectPooler Instance { get; private set; } = null!;

    public List<ObjectData> ObjectDatas { get; } = [];

    /// <summary>For callers that change every copy of one template. Filled on the scene's first frame.</summary>
    public Dictionary<string, ObjectData> objectsDictionary { get; } = [];

    /// <summary>Raised once, when the last copy has been made.</summary>
    public Signal Filled { get; } = new();

    public bool IsFilled { get; private set; }

    /// <summary>Asks for a pool while the scene is being composed.</summary>
    public void Add(Template template, int count) => ObjectDatas.Add(new ObjectData(template, count));

    /// <summary>The first free copy. It is not reserved: until it is shown, the next request gets it again.</summary>
    /// <param name="returnactive">Takes the first copy even if it is in use.</param>
    public Node? GetPooledObject(string key, bool returnactive = false) => GetPooledObject(key, null, returnactive);

    public Node? GetPooledObject(List<Node> pool, bool returnactive = false) =>
        GetPooledObject(pool, null, returnactive);

    public Node? GetPooledObject(string key, Predicate<Node>? extraCOnditionForObject, bool returnactive = false)
    {
        if (objectsDictionary.TryGetValue(key, out var data))
        {
            return GetPooledObject(data.pooledObjects, extraCOnditionForObject, returnactive);
        }

        Log.Info("object missing " + key);
        return null;
    }

    public Node? GetPooledObject(List<Node> pool, Predicate<Node>? extraCOnditionForObject, bool returnactive = false)
    {
        foreach (var copy in pool)
        {
            if ((returnactive || !copy.ActiveInScene) && (extraCOnditionForObject?.Invoke(copy) ?? true))
            {
                return copy;
            }
        }

        return null;
    }

    /// <summary>Hides every pooled object, so that nothing of one run is still about in the next.</summary>
    public void ReturnAll()
    {
        foreach (var data in objectsDictionary.Values)
        {
            foreach (var copy in data.pooledObjects)
            {
                copy.Hide();
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        foreach (var data in ObjectDatas)
        {
            if (!objectsDictionary.TryAdd(data.templateObject.Name, data))
            {
                Log.Warning("You have added this key multiple times " + data.templateObject.Name);
            }
        }

        StartRoutine(Fill());
    }

    private static Node MakeCopy(Template template)
    {
        // Hidden from the start: a copy's activation hooks run only when it is really used.
        var copy = template.Build();
        copy.Hide();
        if (copy.Find<AudioSource>() is not null)
        {
            copy.Add(new AudioChecker());
        }

        return copy.Spawn();
    }

    private IEnumerator<Wait> Fill()
    {
        var made = 0;
        foreach (var data in objectsDictionary.Values)
        {
            while (data.pooledObjects.Count < data.objectPoolAmount)
            {
                data.pooledObjects.Add(MakeCopy(data.templateObject));
                if (++made % CopiesPerFrame == 0)
                {
                    yield return Wait.Frame;
                }
            }
        }

        // Listeners may rely on every first-frame hook of the scene having run.
        yield return Wait.Frame;
        IsFilled = true;
        Filled.Raise();
    }
}

/// <summary>One pool: what is copied, how often, and the copies in the order of their making.</summary>
public sealed record ObjectData(Template templateObject, int objectPoolAmount)
{
    public List<Node> pooledObjects { get; } = [];
}
