namespace Tessaloom.Engine.Scenes;

/// <summary>Behaviour on a node. It wakes the first time its node is active in a scene.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool started;

    public Node Node { get; internal set; } = null!;

    public World World { get; } = World.Current;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Sync();
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int JobEpoch { get; private set; }

    internal CallSlots Slots;

    /// <summary>Starts a job that ends when this component is disabled.</summary>
    public Job StartJob(IEnumerable<Wait> routine, Segment segment = Segment.Normal) => World.Jobs.Start(routine, segment, this);

    /// <summary>Makes a call after some game seconds, unless this component's jobs are stopped first.</summary>
    public void After(float seconds, Action call) => World.Alarms.Set(this, seconds, call);

    public void StopAllJobs() => JobEpoch++;

    /// <summary>Call once, on waking: the handler then hears the notice whenever this component is enabled.</summary>
    protected void Listen<T>(Action<T> handler) => World.Events.Listen(handler, this);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update, when everything attached with it is awake.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Makes whichever lifecycle calls the node's and the component's switches now call for.</summary>
    internal void Sync()
    {
        if (!IsAwake && Node.IsActiveInScene)
        {
            IsAwake = true;
            Invoke(Call.Awake);
        }

        if (IsRunning == (enabled && Node.IsActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (!IsRunning)
        {
            StopAllJobs();
            World.Lifecycle.Leave(this);
        }
        else if (started)
        {
            World.Lifecycle.Join(this);
        }
        else
        {
            World.Lifecycle.QueueStart(this);
        }

        Invoke(IsRunning ? Call.OnEnable : Call.OnDisable);
    }

    internal void Begin()
    {
        if (started || !IsRunning)
            return;

        started = true;
        World.Lifecycle.Join(this);
        Invoke(Call.Start);
    }

    internal void End()
    {
        IsDestroyed = true;
        StopAllJobs();
        if (IsAwake)
            Invoke(Call.OnDestroy);
    }

    internal void Invoke(Call call)
    {
        try
        {
            switch (call)
            {
                case Call.FixedUpdate: FixedUpdate(); break;
                case Call.Update: Update(); break;
                case Call.LateUpdate: LateUpdate(); break;
                case Call.Awake: Awake(); break;
                case Call.OnEnable: OnEnable(); break;
                case Call.Start: Start(); break;
                case Call.OnDisable: OnDisable(); break;
                case Call.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            World.Log.Crash(error);
        }
    }
}
