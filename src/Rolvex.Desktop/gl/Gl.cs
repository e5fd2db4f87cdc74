/*
 * Forwards the renderer's OpenGL calls to the Silk.NET binding held in api, converting int sizes
 * to the unsigned ones the binding takes. The first use of the class creates that binding, and an
 * entry point is looked up when it is first called. OpenGL itself keeps the state: what is bound,
 * enabled or in use stays so until another call changes it, and later calls act on it. A failed
 * compile or link does not throw here; callers ask for the result through GetShader and
 * GetProgram.
 */
using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>
/// The OpenGL 3.3 calls the renderer makes. Usable once a window is open, on the thread that opened it.
/// </summary>
/// <remarks>
/// A call the renderer lacks is one more line here, forwarding to the binding. Sizes and counts are ints here, as
/// everywhere else in the game, and never negative.
/// </remarks>
public static unsafe partial class Gl
{
    /// <summary>
    /// Chooses the unit that later BindTexture calls act on; a sampler uniform is then set to the
    /// unit's number, 0 for Texture0.
    /// </summary>
    public static void ActiveTexture(TextureUnit unit) => api.ActiveTexture(unit);

    public static void AttachShader(uint program, uint shader) => api.AttachShader(program, shader);

    /// <summary>
    /// An index buffer binding is stored in the bound vertex array, while an ArrayBuffer binding is
    /// not, so bind the vertex array first.
    /// </summary>
    public static void BindBuffer(BufferTargetARB target, uint buffer) => api.BindBuffer(target, buffer);

    /// <summary>
    /// Framebuffer 0 is the window. The target Framebuffer sets both the reading and the drawing
    /// side; ReadFramebuffer and DrawFramebuffer set one each.
    /// </summary>
    public static void BindFramebuffer(FramebufferTarget target, uint framebuffer) =>
        api.BindFramebuffer(target, framebuffer);

    public static void BindRenderbuffer(RenderbufferTarget target, uint renderbuffer) =>
        api.BindRenderbuffer(target, renderbuffer);

    /// <summary>
    /// Binds on the active unit. A texture keeps the target it was first bound to, so a
    /// multisampled one cannot be bound as Texture2D later.
    /// </summary>
    public static void BindTexture(TextureTarget target, uint texture) => api.BindTexture(target, texture);

    public static void BindVertexArray(uint array) => api.BindVertexArray(array);

    /// <summary>
    /// The source factors scale what the shader puts out and the kept factors what is already in
    /// the picture; alpha has its own pair.
    /// </summary>
    public static void BlendFuncSeparate(
        BlendingFactor sourceColour,
        BlendingFactor keptColour,
        BlendingFactor sourceAlpha,
        BlendingFactor keptAlpha
    ) => api.BlendFuncSeparate(sourceColour, keptColour, sourceAlpha, keptAlpha);

    /// <summary>
    /// Copies from the read framebuffer to the draw framebuffer. Copying out of a multisampled one
    /// also merges its samples, and then both rectangles must have the same size.
    /// </summary>
    public static void BlitFramebuffer(
        int fromLeft,
        int fromBottom,
        int fromRight,
        int fromTop,
        int toLeft,
        int toBottom,
        int toRight,
        int toTop,
        ClearBufferMask buffers,
        BlitFramebufferFilter filter
    ) =>
        api.BlitFramebuffer(
            fromLeft,
            fromBottom,
            fromRight,
            fromTop,
            toLeft,
            toBottom,
            toRight,
            toTop,
            buffers,
            filter
        );

    /// <summary>
    /// Gives the bound buffer new storage of this many bytes and drops the old contents. Null data
    /// reserves the storage without filling it.
    /// </summary>
    public static void BufferData(BufferTargetARB target, int bytes, void* data, BufferUsageARB usage) =>
        api.BufferData(target, (nuint)bytes, data, usage);

    /// <summary>
    /// The scissor rectangle limits this too when its test is on, and depth is cleared only while
    /// DepthMask allows writing.
    /// </summary>
    public static void Clear(ClearBufferMask buffers) => api.Clear(buffers);

    public static void ClearColor(float red, float green, float blue, float alpha) =>
        api.ClearColor(red, green, blue, alpha);

    /// <summary>
    /// Returns nothing about success: ask GetShader for CompileStatus, then GetShaderInfoLog for
    /// the reason.
    /// </summary>
    public static void CompileShader(uint shader) => api.CompileShader(shader);

    public static uint CreateProgram() => api.CreateProgram();

    public static uint CreateShader(ShaderType kind) => api.CreateShader(kind);

    public static void DeleteBuffer(uint buffer) => api.DeleteBuffer(buffer);

    public static void DeleteFramebuffer(uint framebuffer) => api.DeleteFramebuffer(framebuffer);

    public static void DeleteProgram(uint program) => api.DeleteProgram(program);

    public static void DeleteRenderbuffer(uint renderbuffer) => api.DeleteRenderbuffer(renderbuffer);

    /// <summary>
    /// A shader still attached to a program is only marked, and goes when the program no longer
    /// holds it.
    /// </summary>
    public static void DeleteShader(uint shader) => api.DeleteShader(shader);

    /// <summary>
    /// Deleting a bound texture puts 0 in its place on the current context, and the number may be
    /// handed out again by GenTexture.
    /// </summary>
    public static void DeleteTexture(uint texture) => api.DeleteTexture(texture);

    public static void DeleteVertexArray(uint array) => api.DeleteVertexArray(array);

    public static void DepthFunc(DepthFunction test) => api.DepthFunc(test);

    public static void DepthMask(bool writes) => api.DepthMask(writes);

    public static void Disable(EnableCap capability) => api.Disable(capability);

    /// <summary>
    /// Both first and count are in vertices, not triangles: two separate triangles are a count of
    /// 6.
    /// </summary>
    public static void DrawArrays(PrimitiveType shape, int first, int count) =>
        api.DrawArrays(shape, first, (uint)count);

    /// <param name="firstIndex">Where the indices start in the bound index buffer, in bytes.</param>
    public static void DrawElements(PrimitiveType shape, int count, DrawElementsType type, nint firstIndex) =>
        api.DrawElements(shape, (uint)count, type, (void*)firstIndex);

    public static void Enable(EnableCap capability) => api.Enable(capability);

    /// <summary>
    /// The setting belongs to the bound vertex array, as does the layout given by
    /// VertexAttribPointer.
    /// </summary>
    public static void EnableVertexAttribArray(uint location) => api.EnableVertexAttribArray(location);

    /// <summary>Sets the driver to work on what it has been given, without waiting for it.</summary>
    public static void Flush() => api.Flush();

    public static void FramebufferRenderbuffer(
        FramebufferTarget target,
        FramebufferAttachment attachment,
        RenderbufferTarget kind,
        uint renderbuffer
    ) => api.FramebufferRenderbuffer(target, attachment, kind, renderbuffer);

    /// <summary>
    /// A texture attached here must already have storage, or the framebuffer is incomplete and
    /// cannot be drawn to.
    /// </summary>
    public static void FramebufferTexture2D(
        FramebufferTarget target,
        FramebufferAttachment attachment,
        TextureTarget kind,
        uint texture,
        int level
    ) => api.FramebufferTexture2D(target, attachment, kind, texture, level);

    public static void FrontFace(FrontFaceDirection winding) => api.FrontFace(winding);

    public static uint GenBuffer() => api.GenBuffer();

    public static uint GenFramebuffer() => api.GenFramebuffer();

    public static uint GenRenderbuffer() => api.GenRenderbuffer();

    public static uint GenTexture() => api.GenTexture();

    public static uint GenVertexArray() => api.GenVertexArray();

    /// <summary>The name of a uniform in use, as the driver spells it, with its type.</summary>
    public static string GetActiveUniform(uint program, uint index, out UniformType type) =>
        api.GetActiveUniform(program, index, out _, out type);

    /// <summary>
    /// Reads one property of an attachment of the bound framebuffer, such as its depth bits.
    /// </summary>
    public static int GetFramebufferAttachmentParameter(
        FramebufferTarget target,
        FramebufferAttachment attachment,
        FramebufferAttachmentParameterName property
    )
    {
        api.GetFramebufferAttachmentParameter(target, attachment, property, out int value);
        return value;
    }

    public static int GetProgram(uint program, ProgramPropertyARB property) => api.GetProgram(program, property);

    public static string GetProgramInfoLog(uint program) => api.GetProgramInfoLog(program);

    public static int GetShader(uint shader, ShaderParameterName property) => api.GetShader(shader, property);

    public static string GetShaderInfoLog(uint shader) => api.GetShaderInfoLog(shader);

    public static string? GetString(StringName name) => api.GetStringS(name);

    /// <summary>
    /// Gives -1 for a name the linked program does not use. The Uniform calls ignore that location.
    /// </summary>
    public static int GetUniformLocation(uint program, string name) => api.GetUniformLocation(program, name);

    /// <summary>
    /// Uniform locations are settled here, so look them up only after linking, and again after
    /// linking anew.
    /// </summary>
    public static void LinkProgram(uint program) => api.LinkProgram(program);

    /// <summary>
    /// Waits until the drawing is finished, then writes to pixels, which must have room for the
    /// rows asked for. The rows start at the bottom.
    /// </summary>
    public static void ReadPixels(
        int x,
        int y,
        int width,
        int height,
        PixelFormat format,
        PixelType type,
        void* pixels
    ) => api.ReadPixels(x, y, (uint)width, (uint)height, format, type, pixels);

    /// <summary>Frees what the driver keeps for compiling shaders; the next compile makes it again.</summary>
    public static void ReleaseShaderCompiler() => api.ReleaseShaderCompiler();

    /// <summary>
    /// Zero samples gives ordinary storage with one value for each pixel.
    /// </summary>
    public static void RenderbufferStorageMultisample(
        RenderbufferTarget target,
        int samples,
        InternalFormat format,
        int width,
        int height
    ) => api.RenderbufferStorageMultisample(target, (uint)samples, format, (uint)width, (uint)height);

    /// <summary>
    /// Counts from the bottom left corner, and has an effect only while the scissor test is
    /// enabled.
    /// </summary>
    public static void Scissor(int x, int y, int width, int height) => api.Scissor(x, y, (uint)width, (uint)height);

    /// <summary>
    /// With null lengths, each text must end in a zero byte.
    /// </summary>
    public static void ShaderSource(uint shader, int count, byte** texts, int* lengths) =>
        api.ShaderSource(shader, (uint)count, texts, lengths);

    /// <summary>
    /// Makes storage for one level of the bound texture. Null pixels leave the contents undefined
    /// until something is drawn or sent there.
    /// </summary>
    public static void TexImage2D(
        TextureTarget target,
        int level,
        InternalFormat format,
        int width,
        int height,
        int border,
        PixelFormat pixelFormat,
        PixelType pixelType,
        void* pixels
    ) => api.TexImage2D(target, level, format, (uint)width, (uint)height, border, pixelFormat, pixelType, pixels);

    public static void TexImage2DMultisample(
        TextureTarget target,
        int samples,
        InternalFormat format,
        int width,
        int height,
        bool fixedSampleLocations
    ) => api.TexImage2DMultisample(target, (uint)samples, format, (uint)width, (uint)height, fixedSampleLocations);

    public static void TexParameteri(TextureTarget target, TextureParameterName parameter, int value) =>
        api.TexParameter(target, parameter, value);

    /// <summary>
    /// Like the other Uniform calls, this writes to the program in use, so UseProgram comes first.
    /// </summary>
    public static void Uniform1f(int location, float value) => api.Uniform1(location, value);

    public static void Uniform1i(int location, int value) => api.Uniform1(location, value);

    public static void Uniform2f(int location, float x, float y) => api.Uniform2(location, x, y);

    public static void Uniform3f(int location, float x, float y, float z) => api.Uniform3(location, x, y, z);

    /// <summary>
    /// The count is in vectors, not floats: 3 sends 12 floats.
    /// </summary>
    public static void Uniform4fv(int location, int count, Vector4* values) =>
        api.Uniform4(location, (uint)count, (float*)values);

    /// <summary>
    /// Without transposing, the 16 floats of a matrix are read column by column.
    /// </summary>
    public static void UniformMatrix4fv(int location, int count, bool transposes, Matrix4x4* values) =>
        api.UniformMatrix4(location, (uint)count, transposes, (float*)values);

    public static void UseProgram(uint program) => api.UseProgram(program);

    /// <param name="offset">Where the attribute starts in a vertex, in bytes.</param>
    public static void VertexAttribPointer(
        uint location,
        int floats,
        VertexAttribPointerType type,
        bool normalised,
        int stride,
        nint offset
    ) => api.VertexAttribPointer(location, floats, type, normalised, (uint)stride, (void*)offset);

    /// <summary>
    /// Counts from the bottom left corner and is not tied to a framebuffer, so it must be set again
    /// when drawing moves to one of another size.
    /// </summary>
    public static void Viewport(int x, int y, int width, int height) => api.Viewport(x, y, (uint)width, (uint)height);
}
