using System.Collections;

namespace LumenCat.Engine;

/// <summary>Behaviour on a scene object. An error in any of its handlers is logged and ends that call only.</summary>
public abstract class Component
{
    private bool isCreated;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch: off, it gets no updates, but its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    internal int RoutineCount { get; set; }

    /// <summary>Shows or hides the component's object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Runs the routine at once up to its first yield. It ends early when this object is hidden.</summary>
    public Routine StartRoutine(IEnumerator steps) => App.Scene.Routines.Start(this, steps);

    public void StopRoutines() => App.Scene.Routines.StopAll(this);

    /// <summary>Calls this component's method of that name after so much game time, even if the object is hidden by then.</summary>
    public void CallLater(string method, float seconds) => App.Scene.DelayedCalls.Add(this, method, seconds);

    /// <summary>Cancels every pending delayed call of that name, or all of this component's when no name is given.</summary>
    public void CancelCalls(string? method = null) => App.Scene.DelayedCalls.Cancel(this, method);

    /// <summary>As <see cref="CallLater"/>, in place of any pending call of that name.</summary>
    public void Reschedule(string method, float seconds)
    {
        CancelCalls(method);
        CallLater(method, seconds);
    }

    public bool IsCallPending(string method) => App.Scene.DelayedCalls.Has(this, method);

    internal void Attach(SceneObject owner) => Object = owner;

    internal void Refresh()
    {
        if (Object is null)
        {
            return;
        }

        if (Object.IsActive && !isCreated)
        {
            isCreated = true;
            Run(Phase.Create);
        }

        if (!Object.IsActive && RoutineCount > 0)
        {
            StopRoutines();
        }

        if (IsRunning != (Object.IsActive && Enabled))
        {
            IsRunning = !IsRunning;
            App.Scene.Components.Changed(this);
            Run(IsRunning ? Phase.Enable : Phase.Disable);
        }
    }

    internal void Destroyed()
    {
        if (isCreated)
        {
            isCreated = false;
            Run(Phase.Destroy);
            App.Scene.Release(this);
        }
    }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: OnStart(); break;
                case Phase.FixedStep: OnFixedStep(); break;
                case Phase.Update: OnUpdate(); break;
                case Phase.LateUpdate: OnLateUpdate(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Becomes the scene's one component of its type. A second one gets false and has its object destroyed.</summary>
    protected bool ClaimSingleton()
    {
        if (App.Scene.Claim(this))
        {
            return true;
        }

        Object.Destroy();
        return false;
    }

    /// <summary>Once, inside the call that first activates the object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
