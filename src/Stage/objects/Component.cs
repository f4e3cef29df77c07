using System.Runtime.CompilerServices;

namespace Staging;

/// <summary>A piece of behaviour on a scene object. Its constructor may run on a worker thread; its steps never do.</summary>
public abstract class Component : Perishable
{
    private bool created;
    private bool live;
    private bool hadFirstActive;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no steps and no pointer events, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active on the stage.</summary>
    public bool IsLive => live;

    internal bool IsUnderWay => live && hadFirstActive;

    internal List<Routine> Routines => field ??= [];

    protected static Stage Stage => Stage.Current;

    /// <summary>Runs a routine up to its first wait now, and on from there until it ends or its object is hidden.</summary>
    public Routine Start(IEnumerable<Wait> steps, [CallerArgumentExpression(nameof(steps))] string label = "") =>
        Routine.Start(this, steps, name: null, label);

    /// <summary>Starts a routine that <see cref="Stop(string)"/> can find.</summary>
    public Routine Start(string name, IEnumerable<Wait> steps) => Routine.Start(this, steps, name, name);

    /// <summary>Stops the routines that were started under a name.</summary>
    public void Stop(string name)
    {
        foreach (var routine in Routines.FindAll(routine => routine.Name == name)) routine.Stop();
    }

    public void StopRoutines()
    {
        foreach (var routine in Routines.ToArray()) routine.Stop();
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>The creation step: once, as soon as the component is on an active object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the creation steps of the whole scene and before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstActive() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every <see cref="StageTime.FixedStep"/> seconds of scaled time.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Late in every frame, when routines and tweens have moved what they move.</summary>
    protected internal virtual void OnLayout() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for a component that was created, also when the program ends.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs the steps that a change of the object's or the component's switch calls for.</summary>
    internal void Refresh()
    {
        if (Owner is null || IsLeaving) return;
        if (!Owner.IsActiveOnStage)
        {
            StopRoutines();
        }
        else if (!created)
        {
            created = true;
            Stage.Cast.Join(this);
            Log.Guard(OnCreate);
        }

        SetLive(!IsLeaving && Enabled && Owner.IsActiveOnStage);
    }

    internal void RunFirstActive()
    {
        if (!live || hadFirstActive) return;
        hadFirstActive = true;
        Log.Guard(OnFirstActive);
    }

    private protected override void Release()
    {
        SetLive(false);
        if (created) Log.Guard(OnDestroy);
        StopRoutines();
        Owner?.Forget(this);
    }

    private void SetLive(bool value)
    {
        if (live == value) return;
        live = value;
        if (live && !hadFirstActive) Stage.Cast.AwaitFirstActive(this);
        Log.Guard(live ? OnEnable : OnDisable);
    }
}
