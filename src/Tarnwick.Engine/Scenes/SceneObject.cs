namespace Tarnwick.Engine.Scenes;

/// <summary>
/// A named node of a scene, with a pose, children and components. While a <see cref="Template"/> or a
/// <see cref="SceneRecipe"/> is still building it, it is dormant: its components get no calls, and searches miss it.
/// </summary>
public sealed partial class SceneObject : ISceneMember
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? home;
    private bool isAwake;
    private bool isTearingDown;

    internal SceneObject(string name, Scene? scene, Transform? transform = null)
    {
        Name = name;
        Transform = transform?.OwnedBy(this) ?? new Transform(this);
        home = scene;
        scene?.RootList.Add(this);
    }

    /// <summary>Raised when the layer changes, or the place in the hierarchy of this object or an ancestor.</summary>
    internal event Action? Rearranged;

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (isAwake)
                GameHost.Current.Scenes.Tags.Retag(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>The physics and rendering layer, 0 to 31. A new child starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 31u);
            field = value;
            Rearranged?.Invoke();
        }
    }

    /// <summary>A promise that the object never moves, which lets its geometry be merged and baked. Children inherit it.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene that the object lies in; none for a template's prototype.</summary>
    public Scene? Scene => Root.home;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's place among its parent's children, or among its scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NotifyRearranged();
        }
    }

    SceneObject ISceneMember.Object => this;

    internal bool IsDoomed { get; set; }

    internal bool AwaitsDestruction => IsDoomed || Parent is { AwaitsDestruction: true };

    internal List<SceneObject> ChildList => children;

    private List<SceneObject>? Siblings => Parent?.children ?? home?.RootList;

    /// <summary>Makes an empty root object in the active scene.</summary>
    public static SceneObject Create(string name)
    {
        var created = new SceneObject(name, Stage.ActiveScene);
        created.Wake();
        return created;
    }

    /// <summary>Makes an empty child, dormant exactly if this object is.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, null) { Layer = Layer, IsStatic = IsStatic };
        child.Transform.LocalPosition = localPosition;
        Adopt(child);
        return child;
    }

    /// <summary>Makes an empty child whose transform was made beforehand, in a <see cref="Transform.Block"/>.</summary>
    internal SceneObject AddChild(string name, Transform transform)
    {
        var child = new SceneObject(name, null, transform) { Layer = Layer, IsStatic = IsStatic };
        Adopt(child);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose authored values are set. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        components.Add(component);
        component.NotifyCreated();
        component.Reconcile();
        return component;
    }

    /// <summary>Switches the object on or off. The enable and disable calls of its descendants run before this returns.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;

        IsActive = active;
        Settle([this]);
    }

    /// <summary>Moves the object under another, into that one's scene; without a parent it becomes a root where it is.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"{Path} cannot go under {parent.Path}.", nameof(parent));

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Reattach(parent, Scene);
        if (keepWorldPose)
            Transform.SetWorld(position, rotation, scale);

        NotifyRearranged();
        if (parent is { isAwake: true } && !isAwake)
            Wake();
        else
            Settle([this]);
    }

    /// <summary>Makes the object a root that no scene load destroys.</summary>
    public void SurviveLoads() => MoveTo(GameHost.Current.Scenes.Lasting);

    /// <summary>Makes the object a root of <paramref name="scene"/>.</summary>
    public void MoveTo(Scene scene)
    {
        SetParent(null);
        Reattach(null, scene);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfAll(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfAll(layer);
    }

    public override string ToString() => Name;

    /// <summary>Brings dormant trees to life together: every creation call comes before any enable call.</summary>
    internal static void Wake(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root.MarkAwake();
        Settle(roots);
    }

    /// <summary>Destroys trees together: all are disabled, then all get their destruction calls, and only then are they gone.</summary>
    internal static void TearDown(ReadOnlySpan<SceneObject> roots)
    {
        using var objects = Scratch<SceneObject>.Rent();
        using var affected = Scratch<Component>.Rent();
        foreach (var root in roots)
            root.BeginTearDown(objects.List, affected.List);

        foreach (var component in affected.List)
            component.Retire();
        foreach (var component in affected.List)
            component.NotifyDestroyed();
        foreach (var component in affected.List)
            component.IsDestroyed = true;
        foreach (var gone in objects.List)
            gone.FinishTearDown();

        foreach (var root in roots)
        {
            root.NotifyRearranged();
            root.Siblings?.Remove(root);
            root.Transform.Detach();
        }
    }

    internal void Wake() => Wake([this]);

    /// <summary>Takes a dormant tree as a child, keeping its local pose.</summary>
    internal void Adopt(SceneObject child)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        child.Reattach(this, null);
        if (isAwake)
            child.Wake();
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void Reattach(SceneObject? parent, Scene? sceneIfRoot)
    {
        Siblings?.Remove(this);
        Parent = parent;
        Transform.Reattach(parent?.Transform);
        home = parent is null ? sceneIfRoot : null;
        Siblings?.Add(this);
        Transform.Invalidate();
    }

    // The flags of the whole tree are right before the first call, so that a call sees the state it is told of.
    private static void Settle(ReadOnlySpan<SceneObject> roots)
    {
        using var affected = Scratch<Component>.Rent();
        foreach (var root in roots)
            root.SpreadActivity(affected.List);

        foreach (var component in affected.List)
        {
            if (component.Object.IsActiveInHierarchy)
                component.NotifyCreated();
            else
                component.StopAllRoutines();
        }

        foreach (var component in affected.List)
            component.Reconcile();
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = isAwake && IsActive && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void MarkAwake()
    {
        if (!isAwake)
            GameHost.Current.Scenes.Tags.Retag(this, "", Tag);

        isAwake = true;
        foreach (var child in children)
            child.MarkAwake();
    }

    private void BeginTearDown(List<SceneObject> objects, List<Component> affected)
    {
        if (isTearingDown)
            return;

        isTearingDown = true;
        objects.Add(this);
        affected.AddRange(components);
        foreach (var child in children)
            child.BeginTearDown(objects, affected);
    }

    private void FinishTearDown()
    {
        // A destruction call may have hung something new on this object; it must not outlive it.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (!children[i].isTearingDown)
                children[i].DestroyAtOnce();
        }

        for (var i = components.Count - 1; i >= 0; i--)
            components[i].DestroyAtOnce();

        if (isAwake)
            GameHost.Current.Scenes.Tags.Retag(this, Tag, "");

        isAwake = false;
        IsActiveInHierarchy = false;
        IsDestroyed = true;
        Transform.IsDestroyed = true;
    }

    private void NotifyRearranged()
    {
        Rearranged?.Invoke();
        foreach (var child in children)
            child.NotifyRearranged();
    }
}
