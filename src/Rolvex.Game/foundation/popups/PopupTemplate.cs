namespace Rolvex;

/// <summary>How to make the dialog of one type: it is laid out, inactive, the first time a scene asks for it.</summary>
public sealed record PopupTemplate(Type Type, Func<SceneObject, BasePopup> Build)
{
    public static PopupTemplate Of<T>(Action<T> layOut)
        where T : BasePopup, new() =>
        new(
            typeof(T),
            root =>
            {
                T dialog = root.Add(new T());
                layOut(dialog);
                return dialog;
            }
        );
}
