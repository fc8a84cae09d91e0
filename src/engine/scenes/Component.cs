using System.Diagnostics.CodeAnalysis;

namespace Vantor.Engine.Scenes;

/// <summary>One behaviour of a <see cref="SceneObject"/>. Constructors and setters only store; work starts in the hooks.</summary>
public abstract partial class Component : IDestructible
{
    protected Component() => Traits = ComponentKind.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame steps, but keeps its routines, messages and contacts.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }
    public bool IsCreated { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal ComponentKind Traits { get; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>The step lists that hold this component.</summary>
    internal Hooks Listed { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Owner.TryGet(out component);

    public List<T> GetAll<T>() where T : class => Owner.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy(float afterSeconds = 0) => Lifecycle.Condemn(this, afterSeconds);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object is first active; also for a disabled component.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnAfterAnimation() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || !Owner.IsActiveInScene)
            return;
        IsCreated = true;
        Call(Hooks.Created);
    }

    /// <summary>Starts or stops running, whichever the switch and the object now call for.</summary>
    internal void Refresh() => SetRunning(IsCreated && Enabled && !IsDestroyed && Owner.IsActiveInScene);

    internal void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Runtime.Current.Lifecycle.Enlist(this);
        Call(running ? Hooks.Enabled : Hooks.Disabled);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (IsCreated)
            Call(Hooks.Destroyed);
        IsDestroyed = true;
        IsRunning = false;
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Frame: OnFrame(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.AfterAnimation: OnAfterAnimation(); break;
                case Hooks.Created: OnCreated(); break;
                case Hooks.Enabled: OnEnabled(); break;
                case Hooks.FirstFrame: OnFirstFrame(); break;
                case Hooks.Disabled: OnDisabled(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
                case Hooks.FocusChanged: OnFocusChanged(App.HasFocus); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, Owner);
        }
    }
}
