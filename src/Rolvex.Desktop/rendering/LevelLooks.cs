using System.Reflection;

namespace Rolvex.Desktop;

/// <summary>
/// The materials that the loaded scenes can draw with, as the world's cameras would: what they hold, shown or
/// hidden, and the templates their objects copy effects from when something happens in a race.
/// </summary>
/// <remarks>
/// A template lives outside every scene; only the fields of the objects that copy it lead to it. The interface's
/// layer is drawn by an overlay with programs of its own, so it is left out.
/// </remarks>
static class LevelLooks
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly int UILayers = Layers.Mask("UI");
    static readonly Dictionary<Type, FieldInfo[]> templateFields = [];

    /// <summary>Each material with the vertex shader it is drawn with: "mesh" or "effect".</summary>
    public static List<(Material Material, string Geometry)> Find()
    {
        var looks = new List<(Material, string)>();
        var seen = new HashSet<SceneObject>();
        var waiting = new Stack<SceneObject>(Scenes.Roots);
        while (waiting.TryPop(out var next))
        {
            if (Layers.Contains(UILayers, next.Layer) || !seen.Add(next))
                continue;
            foreach (var child in next.Transform.Children)
                waiting.Push(child.Object);
            foreach (var component in next.Components)
            {
                if (component is Renderer { SharedMaterial: { } material } renderer)
                    looks.Add((material, renderer is EffectRenderer ? "effect" : "mesh"));
                foreach (var template in TemplatesOf(component))
                    waiting.Push(template);
            }
        }
        return looks;
    }

    static IEnumerable<SceneObject> TemplatesOf(Component component)
    {
        foreach (var field in FieldsOf(component.GetType()))
            switch (field.GetValue(component))
            {
                case SceneObject one:
                    yield return one;
                    break;
                case IEnumerable<SceneObject?> many:
                    foreach (var one in many)
                        if (one is not null)
                            yield return one;
                    break;
            }
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (templateFields.TryGetValue(type, out var fields))
            return fields;
        var found = new List<FieldInfo>();
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            found.AddRange(
                level
                    .GetFields(OwnFields)
                    .Where(field =>
                        field.FieldType == typeof(SceneObject)
                        || typeof(IEnumerable<SceneObject>).IsAssignableFrom(field.FieldType)
                    )
            );
        return templateFields[type] = [.. found];
    }
}
