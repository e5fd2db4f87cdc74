using System.Collections;
using System.Globalization;
using System.Text;
using static System.FormattableString;

namespace Rolvex;

// Values and lists as "name=value" lines. Numbers never follow the user's culture: a decimal comma would split a list.
public static partial class GameUtils
{
    const char ItemSeparator = ',';
    const char ComponentSeparator = '|';

    public static string addToTextLines<T>(List<string> lines, string name, T value)
    {
        var line = $"{name}={(value is IList list ? getStringFromList(list) : getStringFromValue(value))}";
        lines.Add(line);
        return line;
    }

    public static string getStringFromValue(object? value) =>
        value switch
        {
            Enum member => member.ToString("D"),
            Vector3 vector => Invariant($"{vector.X}|{vector.Y}|{vector.Z}"),
            Quaternion rotation => Invariant($"{rotation.X}|{rotation.Y}|{rotation.Z}|{rotation.W}"),
            _ => Invariant($"{value}"),
        };

    public static string getStringFromList(IList list)
    {
        var text = new StringBuilder();
        foreach (var item in list)
        {
            if (text.Length > 0)
                text.Append(ItemSeparator);
            text.Append(getStringFromValue(item));
        }
        return text.ToString();
    }

    /// <summary>Reads a value, or refills a list. A value that cannot be read takes the default.</summary>
    public static bool loadValueFromString<T>(ref T target, string? text, T defaultValue)
    {
        if (text != null && target is IList { IsFixedSize: false, IsReadOnly: false } list && typeof(T).IsGenericType)
            return loadListFromString(list, text, typeof(T).GenericTypeArguments[0]);

        object? value = null;
        var loaded = text != null && loadGenericFromString(ref value, text, typeof(T));
        target = loaded ? (T)value! : defaultValue;
        return loaded;
    }

    /// <summary>Leaves the target as it is when the text is not a value of the type.</summary>
    public static bool loadGenericFromString(ref object? target, string text, Type type)
    {
        try
        {
            target = ParseValue(text, type);
            return true;
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Refills the list, stopping at the first piece that is not a value of the type.</summary>
    public static bool loadListFromString(IList list, string text, Type elementType)
    {
        list.Clear();
        foreach (var piece in text.Split(ItemSeparator))
        {
            object? element = null;
            if (!loadGenericFromString(ref element, piece, elementType))
                return false;
            list.Add(element);
        }
        return true;
    }

    public static void bulkList<T>(IEnumerable<T> source, List<T> destination)
    {
        destination.Clear();
        destination.AddRange(source);
    }

    static object ParseValue(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, int.Parse(text, CultureInfo.InvariantCulture));
        if (type == typeof(Vector3))
            return new Vector3(ParseComponents(text));
        if (type == typeof(Quaternion))
            return new Vector4(ParseComponents(text)).AsQuaternion();
        return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }

    static float[] ParseComponents(string text) =>
        Array.ConvertAll(text.Split(ComponentSeparator), piece => float.Parse(piece, CultureInfo.InvariantCulture));
}
