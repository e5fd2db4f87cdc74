/*
 * Turns a tree of values into compact JSON text by recursion: SerializeValue picks a form by
 * runtime type, and the array and object writers call back into it for their children. The methods
 * share one builder that is not cleared, so an instance serves a single Write. The tree must be
 * free of cycles, since the recursion ends only at leaves.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Rolvex;

public static partial class Json
{
    sealed class Serializer
    {
        readonly StringBuilder builder = new();

        public string Write(object? value)
        {
            SerializeValue(value);
            return builder.ToString();
        }

        void SerializeValue(object? value)
        {
            switch (value)
            {
                case null:
                    builder.Append("null");
                    break;
                case bool flag:
                    builder.Append(flag ? "true" : "false");
                    break;
                // Arrays and lists match here. A string does not implement IList, so it goes on to
                // the default case and is quoted.
                case IList list:
                    SerializeArray(list);
                    break;
                case IDictionary map:
                    SerializeObject(map);
                    break;
                default:
                    SerializeOther(value);
                    break;
            }
        }

        void SerializeArray(IList list)
        {
            builder.Append('[');
            // Empty before the first element and a comma after it, which leaves no trailing comma;
            // an empty list gives [].
            var separator = "";
            foreach (var element in list)
            {
                builder.Append(separator);
                SerializeValue(element);
                separator = ",";
            }
            builder.Append(']');
        }

        void SerializeObject(IDictionary map)
        {
            builder.Append('{');
            var separator = "";
            foreach (DictionaryEntry member in map)
            {
                builder.Append(separator);
                SerializeString(TextOf(member.Key));
                builder.Append(':');
                SerializeValue(member.Value);
                separator = ",";
            }
            builder.Append('}');
        }

        /// <summary>
        /// Numbers go out bare and other values as quoted text, so an enum value appears as its
        /// name.
        /// </summary>
        void SerializeOther(object value)
        {
            // The detour through double drops trailing zeros: 1.10m is written as 1.1. Digits
            // beyond a double's precision are lost.
            if (value is decimal exact)
                builder.Append(TextOf((double)exact));
            else if (value is float or double or sbyte or byte or short or ushort or int or uint or long or ulong)
                builder.Append(TextOf(value));
            else
                SerializeString(TextOf(value));
        }

        void SerializeString(string text)
        {
            builder.Append('"');
            foreach (var character in text)
            {
                if (EscapedCharacters.IndexOf(character) is >= 0 and var index)
                    builder.Append('\\').Append(EscapeLetters[index]);
                else if (character is >= ' ' and <= '~')
                    builder.Append(character);
                else
                    builder.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            }
            builder.Append('"');
        }

        static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }
}
