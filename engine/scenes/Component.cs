namespace Engine;

/// <summary>Behaviour or data attached to a <see cref="SceneObject"/>. Callbacks run in the order declared here.</summary>
public abstract class Component : IContactListener<Collider>
{
    private SceneObject? owner;
    private bool created;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False from the moment the component or its object is destroyed.</summary>
    public bool IsAlive => !IsRemoved && owner?.IsAlive != false;

    internal bool IsRemoved { get; private set; }
    internal bool HadFirstFrame { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Counts the times that all routines were stopped; a routine from an earlier count is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the routine's first step at once. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls later, in game time. Deactivating the object does not cancel the call; destroying it does.</summary>
    public void CallAfter(float seconds, Action method) => TimedCalls.Add(this, method, seconds);

    public void CallEvery(float seconds, Action method, float firstAfter) => TimedCalls.Add(this, method, firstAfter, seconds);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? method = null) => TimedCalls.Cancel(this, method);

    /// <summary>Disables this component now and takes it off its object at the end of the frame.</summary>
    public void Remove()
    {
        if (!IsAlive)
            return;
        IsRemoved = true;
        Refresh();
        Lifecycle.RemoveAtEndOfFrame(this);
    }

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active in the scene, enabled or not. All that came with it is in place.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>, in order of enabling: for a scene, from the top down.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>This object's collider met another; one is a trigger and one <see cref="Collider.IsMoving"/>.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every later physics step of that meeting.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The other collider left, was switched off or was destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The program lost or regained the player's attention.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if the component was ever created. When a whole scene ends, its objects are all still alive here.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} is already on an object.");

    internal void Create()
    {
        if (created || IsRemoved || owner?.ActiveInScene != true)
            return;
        created = true;
        Guarded(static self => self.OnCreated());
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the switches, with the callbacks that this takes.</summary>
    internal void Refresh()
    {
        Create();
        bool present = !IsRemoved && owner?.ActiveInScene == true;
        if (!present)
            StopRoutines();
        SetRunning(present && Enabled);
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Lifecycle.List(this);
        Guarded(running ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Finish()
    {
        if (!created)
            return;
        created = false;
        Guarded(static self => self.OnDestroyed());
    }

    internal void FirstFrame() => OnFirstFrame();

    internal void PhysicsStep() => OnPhysicsStep();

    void IContactListener<Collider>.OnContact(ContactPhase phase, Collider other)
    {
        if (phase == ContactPhase.Enter)
            OnTriggerEnter(other);
        else if (phase == ContactPhase.Stay)
            OnTriggerStay(other);
        else
            OnTriggerExit(other);
    }

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    /// <summary>The method that this component's type runs at that step, found without searching the type's members.</summary>
    internal Action Callback(Lifecycle.Step step) => step switch
    {
        Lifecycle.Step.PhysicsStep => OnPhysicsStep,
        Lifecycle.Step.Frame => OnFrame,
        _ => OnLateFrame,
    };

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    /// <summary>One failing callback must not take the frame with it.</summary>
    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
