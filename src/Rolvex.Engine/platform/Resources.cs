namespace Rolvex.Engine;

/// <summary>The text resources packaged with the program.</summary>
public static class Resources
{
    static readonly string[] Extensions = [".json", ".txt"];

    /// <summary>The text at a path such as "data/blocks", or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        string stem = Path.Combine(Runtime.Current.Options.ResourceDirectory, path);
        string? file = Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
        return file is null ? null : File.ReadAllText(file);
    }
}
