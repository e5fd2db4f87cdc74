namespace Rolvex.Engine;

/// <summary>The text resources packaged with the program.</summary>
public static class Resources
{
    static readonly string[] Extensions = [".json", ".txt"];

    /// <summary>The text at a path such as "levels/master", or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        string stem = Path.Combine(Runtime.Current.Options.ResourceDirectory, path);
        string? file = Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
        return file is null ? null : File.ReadAllText(file);
    }

    /// <summary>Every text in a folder and below it, in the order of their paths.</summary>
    public static IEnumerable<string> LoadAllTexts(string folder)
    {
        string directory = Path.Combine(Runtime.Current.Options.ResourceDirectory, folder);
        string[] files = Directory.Exists(directory)
            ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories)
            : [];
        return files
            .Where(file => Extensions.Contains(Path.GetExtension(file)))
            .Order(StringComparer.Ordinal)
            .Select(File.ReadAllText);
    }
}
