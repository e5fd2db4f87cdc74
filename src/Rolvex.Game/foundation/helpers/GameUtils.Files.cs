namespace Rolvex;

// Plain UTF-8 text files. Failures are logged and reported by the result.
public static partial class GameUtils
{
    public static string platformPath() => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) + "/";

    /// <summary>The lines of a file or packaged resource; null when it is missing or cannot be read.</summary>
    public static List<string>? LoadTextFile(string name, bool fromResourcesFolder)
    {
        try
        {
            var text = fromResourcesFolder ? Resources.LoadText(name) : ReadIfPresent(name);
            if (text == null)
                return null;

            EngineLog.Info($"File {name} has been loaded.");
            return SplitLines(text);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return null;
        }
    }

    public static bool SaveTextFile(string name, IEnumerable<string> lines, bool append)
    {
        try
        {
            if (append)
                File.AppendAllLines(name, lines);
            else
                File.WriteAllLines(name, lines);

            EngineLog.Info($"File {name} has been saved.");
            return true;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return false;
        }
    }

    public static bool RemoveTextFile(string name)
    {
        if (!File.Exists(name))
            return false;

        File.Delete(name);
        return true;
    }

    /// <summary>The lines of a text, empty ones included, whichever way they end.</summary>
    public static List<string> SplitLines(string text)
    {
        var lines = new List<string>();
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    public static void addToMemoryStream(MemoryStream stream, byte[] bytes) => stream.Write(bytes);

    static string? ReadIfPresent(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
