using System.Text;

namespace Rolvex.Desktop;

/// <summary>
/// A linked pair of files from <c>shaders/</c>. Setting a uniform that the program lacks does nothing.
/// </summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    const int TextCapacity = 2048;

    readonly uint program = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexName, string fragmentName)
    {
        Attach(Gl.VertexShader, vertexName + ".vert");
        Attach(Gl.FragmentShader, fragmentName + ".frag");
        Gl.LinkProgram(program);
        Check(program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, fragmentName);
        Uniforms = ListUniforms();
    }

    /// <summary>The uniforms in use, each with its OpenGL type.</summary>
    public (string Name, uint Type)[] Uniforms { get; }

    public bool Has(string name) => locations.ContainsKey(name);

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, int value) => Gl.Uniform1i(Locate(name), value);

    public void Set(string name, float value) => Gl.Uniform1f(Locate(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2f(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => Gl.Uniform3f(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Locate(name), values.Length, first);
    }

    public void Dispose() => Gl.DeleteProgram(program);

    int Locate(string name) => locations.GetValueOrDefault(name, -1);

    void Attach(uint kind, string file)
    {
        var shader = Gl.CreateShader(kind);
        fixed (byte* text = Encoding.UTF8.GetBytes(ShaderSource.Read(file) + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, file);
        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
    }

    (string, uint)[] ListUniforms()
    {
        int count,
            length,
            size;
        uint type;
        var text = stackalloc byte[TextCapacity];
        Gl.GetProgramiv(program, Gl.ActiveUniforms, &count);
        var uniforms = new (string, uint)[count];
        for (var i = 0u; i < count; i++)
        {
            Gl.GetActiveUniform(program, i, TextCapacity, &length, &size, &type, text);
            var name = Encoding.ASCII.GetString(text, length).Replace("[0]", "");
            locations[name] = Gl.GetUniformLocation(program, text);
            uniforms[i] = (name, type);
        }
        return uniforms;
    }

    static void Check(
        uint subject,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> query,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog,
        string file
    )
    {
        int succeeded,
            length;
        query(subject, status, &succeeded);
        if (succeeded != 0)
            return;
        var log = stackalloc byte[TextCapacity];
        readLog(subject, TextCapacity, &length, log);
        throw new StartupException(
            $"the graphics driver refused the shader {file}: {Encoding.UTF8.GetString(log, length)}"
        );
    }
}
