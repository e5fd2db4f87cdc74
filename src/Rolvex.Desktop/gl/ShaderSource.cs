/*
 * Reads embedded shader files and replaces their include lines with the named files, which may
 * include others in turn.
 */
using System.Text.RegularExpressions;

namespace Rolvex.Desktop;

/// <summary>Reads the GLSL files built into the program, filling in their <c>#include "file"</c> lines.</summary>
static partial class ShaderSource
{
    /// <summary>
    /// The version must come before any other code, so it is added once here and not in Expand,
    /// which also runs for included files.
    /// </summary>
    public static string Read(string file) => "#version 330 core\n" + Expand(file);

    public static bool Exists(string file) =>
        typeof(ShaderSource).Assembly.GetManifestResourceInfo($"shaders/{file}") is not null;

    static string Expand(string file)
    {
        using var stream =
            typeof(ShaderSource).Assembly.GetManifestResourceStream($"shaders/{file}")
            ?? throw new FileNotFoundException($"There is no shader file {file}.");
        return Include().Replace(new StreamReader(stream).ReadToEnd(), line => Expand(line.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
