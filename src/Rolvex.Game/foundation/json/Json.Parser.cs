/*
 * Reads one JSON value by recursive descent, moving a single position forward through the text.
 * NextToken classifies what comes next, ParseValue picks the method for it, and objects and arrays
 * call back into ParseValue for their contents. Objects become dictionaries, arrays lists, and
 * numbers int, long or double. A structural fault travels up as a marker and makes the result
 * null, while text that ends too soon or nests too deeply throws a FormatException. An instance
 * serves one parse, since the position is not reset.
 */
using System.Globalization;
using System.Text;

namespace Rolvex;

public static partial class Json
{
    sealed class Parser(string json)
    {
        const string WordBreaks = "{}[],:\"";
        const int CodeUnitDigits = 4;

        // Replies come from outside, and running out of stack cannot be caught.
        const int MaxDepth = 256;

        // Stands for a structural fault on its way up through the enclosing levels.
        static readonly object Fault = new();

        int position;

        enum TOKEN
        {
            NONE,
            CURLY_OPEN,
            CURLY_CLOSE,
            SQUARED_OPEN,
            SQUARED_CLOSE,
            COLON,
            COMMA,
            STRING,
            NUMBER,
            TRUE,
            FALSE,
            NULL,
        }

        bool AtEnd => position >= json.Length;

        public object? Parse()
        {
            // Blank text gives null here; an empty one goes on and throws in NextToken.
            if (json.Length > 0 && string.IsNullOrWhiteSpace(json))
                return null;

            // Only the first value is read; text after it is not looked at.
            var value = ParseValue(NextToken(), depth: 0);
            return value == Fault ? null : value;
        }

        /// <summary>
        /// Depth is the number of enclosing containers. Its check comes first, so it stops the
        /// recursion before another level is entered.
        /// </summary>
        object? ParseValue(TOKEN token, int depth) =>
            token switch
            {
                _ when depth > MaxDepth => throw new FormatException("The JSON text is nested too deeply."),
                TOKEN.CURLY_OPEN => ParseObject(depth + 1),
                TOKEN.SQUARED_OPEN => ParseArray(depth + 1),
                TOKEN.STRING => ParseString(),
                TOKEN.NUMBER => ParseNumber(),
                TOKEN.TRUE => true,
                TOKEN.FALSE => false,
                TOKEN.NONE or TOKEN.COLON => Fault,
                _ => null,
            };

        object ParseObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            position++;
            for (var token = NextItem(); token != TOKEN.CURLY_CLOSE; token = NextItem())
            {
                if (token == TOKEN.NONE)
                    return Fault;

                var key = ParseString();
                if (NextToken() != TOKEN.COLON)
                    return Fault;

                position++;
                var value = ParseValue(NextToken(), depth);
                // Compared by reference, so a JSON null remains a valid member value and is not
                // taken for a fault.
                if (value == Fault)
                    return Fault;
                // When a key is repeated, the last value wins.
                members[key] = value;
            }
            return members;
        }

        object ParseArray(int depth)
        {
            var elements = new List<object?>();
            position++;
            for (var token = NextItem(); token != TOKEN.SQUARED_CLOSE; token = NextItem())
            {
                var value = ParseValue(token, depth);
                if (value == Fault)
                    return Fault;
                elements.Add(value);
            }
            return elements;
        }

        /// <summary>
        /// Expects the position on the opening quote. If the closing quote is missing, it returns
        /// what it has read up to the end.
        /// </summary>
        string ParseString()
        {
            var text = new StringBuilder();
            position++;
            while (!AtEnd)
            {
                var character = json[position++];
                if (character == '"')
                    break;

                // An escape that ParseEscape does not know is dropped together with its backslash.
                if (character != '\\')
                    text.Append(character);
                else if (!AtEnd && ParseEscape() is { } escaped)
                    text.Append(escaped);
            }
            return text.ToString();
        }

        /// <summary>
        /// The letter is consumed in any case, and its index in EscapeLetters selects the character
        /// at the same index in EscapedCharacters.
        /// </summary>
        char? ParseEscape() =>
            json[position++] switch
            {
                'u' => ParseCodeUnit(),
                '/' => '/',
                var letter when EscapeLetters.IndexOf(letter) is >= 0 and var index => EscapedCharacters[index],
                _ => null,
            };

        /// <summary>
        /// Yields one UTF-16 unit, so a character beyond the basic plane arrives as two escapes,
        /// whose halves are appended in turn. Digits that are not hexadecimal throw a
        /// FormatException.
        /// </summary>
        char ParseCodeUnit()
        {
            if (position + CodeUnitDigits > json.Length)
                throw EndsTooSoon();

            var digits = json.AsSpan(position, CodeUnitDigits);
            position += CodeUnitDigits;
            return (char)ushort.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// Takes the narrowest type that fits, so callers must expect all three: 5 is an int,
        /// 3000000000 a long and 1.5 a double. A word that is no number, such as 1-2, counts as 0.
        /// </summary>
        object ParseNumber()
        {
            var word = NextWord();
            if (int.TryParse(word, CultureInfo.InvariantCulture, out var small))
                return small;
            if (long.TryParse(word, CultureInfo.InvariantCulture, out var large))
                return large;
            return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0d;
        }

        /// <summary>The next token after any number of commas.</summary>
        TOKEN NextItem()
        {
            var token = NextToken();
            // Skipping repeated commas makes [1,,2,] a list of two elements.
            while (token == TOKEN.COMMA)
                token = NextToken();
            return token;
        }

        /// <summary>
        /// Closing brackets, commas and words are consumed here. Opening brackets, quotes, colons
        /// and numbers are left at the position, so the method that handles them must step over
        /// them itself.
        /// </summary>
        TOKEN NextToken()
        {
            while (!AtEnd && char.IsWhiteSpace(json[position]))
                position++;
            if (AtEnd)
                throw EndsTooSoon();

            return json[position] switch
            {
                '{' => TOKEN.CURLY_OPEN,
                '[' => TOKEN.SQUARED_OPEN,
                '"' => TOKEN.STRING,
                ':' => TOKEN.COLON,
                '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                '}' => Consume(TOKEN.CURLY_CLOSE),
                ']' => Consume(TOKEN.SQUARED_CLOSE),
                ',' => Consume(TOKEN.COMMA),
                _ => NextWord() switch
                {
                    "true" => TOKEN.TRUE,
                    "false" => TOKEN.FALSE,
                    "null" => TOKEN.NULL,
                    _ => TOKEN.NONE,
                },
            };
        }

        TOKEN Consume(TOKEN token)
        {
            position++;
            return token;
        }

        string NextWord()
        {
            var start = position;
            // Stops before the break character, so that in 12] the bracket is still there for the
            // next token.
            while (!AtEnd && !char.IsWhiteSpace(json[position]) && !WordBreaks.Contains(json[position]))
                position++;
            return json[start..position];
        }

        static FormatException EndsTooSoon() => new("The JSON text ends too soon.");
    }
}
