namespace Rolvex;

/// <summary>The scene's dialogs, one of each type, made from their templates beside this object.</summary>
public sealed partial class Popups : Component
{
    static readonly Dictionary<Type, PopupTemplate> templateMap = [];
    static readonly SceneSingleton<Popups> live = new(
        "Popups is only there in a scene with dialogs.",
        () => Adopt(Scenes.Find<Popups>())
    );

    public IReadOnlyList<PopupTemplate> templates = [];

    readonly Dictionary<Type, BasePopup> _popupsOnStageCached = [];
    readonly List<BasePopup> _lastShown = [];

    public static Popups instance => live.Required;

    /// <summary>The current registry. A scene without one logs an error and gives null.</summary>
    public static Popups? InstanceOrNull => live.OrNull;

    protected override void OnCreate()
    {
        if (live.Held is { } previous && previous != this)
        {
            previous.Object.Destroy();
            live.Set(null);
        }
        if (live.Held is null)
            live.Set(Adopt(this));
    }

    // The queue outlives scenes: what was on screen in the last one starts again here.
    protected override void OnStart() => ShowHead();

    protected override void OnUpdate()
    {
        for (int i = 0; i < _lastShown.Count; )
        {
            if (_lastShown[i].IsVisible())
                _lastShown[i++].CheckForAnimator();
            else
                _lastShown.RemoveAt(i);
        }
    }

    /// <summary>This scene's dialog of a type, drawn above the others. Throws without a registry or template.</summary>
    public static new T Get<T>()
        where T : BasePopup
    {
        BasePopup dialog =
            Get(typeof(T))
            ?? throw new InvalidOperationException(
                $"No {typeof(T).Name} here: the scene has no dialogs or no such template."
            );
        dialog.Transform.SetAsLastSibling();
        return (T)dialog;
    }

    /// <summary>Null without a registry or a template.</summary>
    public static BasePopup? Get(Type type)
    {
        if (live.Held is not { } current)
            return null;
        if (current._popupsOnStageCached.TryGetValue(type, out BasePopup? cached))
            return cached;
        if (templateMap.TryGetValue(type, out PopupTemplate? template))
            return current._popupsOnStageCached[type] = current.Make(template);
        EngineLog.Error("Unable to find popup " + type.Name);
        return null;
    }

    public void SetLastShown(BasePopup dialog) => _lastShown.Add(dialog);

    public void ClearAllIncludingCache()
    {
        ClearAll();
        _popupsOnStageCached.Clear();
    }

    static Popups? Adopt(Popups? registry)
    {
        if (registry is null)
        {
            EngineLog.Error("Popups instance couldn't be found in the scene");
            return null;
        }
        foreach (PopupTemplate template in registry.templates)
            templateMap.TryAdd(template.Type, template);
        return registry;
    }

    BasePopup Make(PopupTemplate template)
    {
        SceneObject root = UIRect.Create(template.Type.Name, Transform.Parent).Stretch().Object;
        root.Active = false;
        return template.Build(root);
    }
}
