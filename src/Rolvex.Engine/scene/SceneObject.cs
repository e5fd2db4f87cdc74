namespace Rolvex.Engine;

/// <summary>A node of the scene graph: a name, a transform and the components on it.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    bool active = true;

    /// <summary>Creates an object in the current scene. A UI object brings its own kind of transform.</summary>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, transform ?? new Transform(), parent, isTemplate: false, active: true) { }

    SceneObject(string name, Transform transform, Transform? parent, bool isTemplate, bool active)
    {
        Name = name;
        IsTemplateRoot = isTemplate;
        this.active = active;
        Transform = transform;
        transform.Object = this;
        components.Add(transform);

        if (parent is not null)
            transform.Link(parent);
        else if (!isTemplate)
            Runtime.Current.Graph.AddRoot(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    /// <summary>Creates an object outside every scene. Nothing in it runs; it exists to be cloned.</summary>
    public static SceneObject Template(string name, Transform? transform = null) =>
        new(name, transform ?? new Transform(), null, isTemplate: true, active: true);

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The collision and render layer, see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    internal bool IsTemplateRoot { get; private set; }
    public bool KeptAcrossScenes { get; private set; }

    /// <summary>The object's own switch; it runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    bool ShouldBeActive =>
        active
        && !IsDestroyed
        && (Transform.Parent?.Object.ActiveInHierarchy ?? (!IsTemplateRoot && !Runtime.Current.Graph.IsBuilding));

    /// <summary>Attaches a component. On an active object its creation callback runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is already attached.");

        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Creates a child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Object.SetLayerRecursively(layer);
    }

    /// <summary>Spares this root object and its children when another scene is loaded.</summary>
    public void KeepAcrossScenes() => KeptAcrossScenes = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        TearDown();
        if (Transform.Parent is not null)
            Transform.Link(null);
        else if (!IsTemplateRoot)
            Runtime.Current.Graph.RemoveRoot(this);
    }

    /// <summary>
    /// Copies the object and its children under a parent, keeping its local pose. See <see cref="Cloner"/>.
    /// </summary>
    public SceneObject Clone(Transform? parent = null) => Activate(Cloner.Copy(this, parent));

    /// <summary>Copies the object and its children to a pose in the world.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Cloner.Copy(this, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return Activate(copy);
    }

    public override string ToString() => Name;

    SceneObject Activate(SceneObject copy)
    {
        copy.Active = active;
        return copy;
    }

    internal SceneObject EmptyCopy(Transform transform, Transform? parent, bool startActive) =>
        new(Name, transform, parent, isTemplate: false, startActive) { Tag = Tag, Layer = Layer };

    internal void Remove(Component component) => components.Remove(component);

    internal void OnReparented(bool wasRoot)
    {
        if (Transform.Parent is null)
            Runtime.Current.Graph.AddRoot(this);
        else if (wasRoot && !IsTemplateRoot)
            Runtime.Current.Graph.RemoveRoot(this);

        IsTemplateRoot = false;
        RefreshActivity();
    }

    // Two passes, so that a creation callback already sees the whole subtree as active.
    void RefreshActivity()
    {
        if (PropagateActivity())
            NotifyComponents();
    }

    internal bool PropagateActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return false;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        foreach (var child in Transform.Children)
            child.Object.PropagateActivity();
        return true;
    }

    /// <summary>Lets a routine notice that its object was switched off, even if it is on again.</summary>
    internal int Deactivations { get; private set; }

    // Callbacks may add or remove components and children, so a slot is passed only once its holder is served.
    internal void NotifyComponents()
    {
        for (int i = 0; i < components.Count; )
        {
            var component = components[i];
            component.Refresh();
            if (i < components.Count && components[i] == component)
                i++;
        }

        for (int i = 0; i < Transform.ChildCount; )
        {
            var child = Transform.GetChild(i);
            child.Object.NotifyComponents();
            if (i < Transform.ChildCount && Transform.GetChild(i) == child)
                i++;
        }
    }

    void TearDown()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.TearDown();
        foreach (var child in Transform.Children.ToArray())
            child.Object.TearDown();
    }
}
