/*
 * Compiles and links a program from two embedded sources, then sets its uniforms by name. The
 * constructor puts a shared header before each stage, Read splices in the included files, and a
 * failure at any step becomes a RenderingException with the driver's log. Uniforms go to the
 * program in use, so call Use before Set.
 */
namespace Korvath.Rendering.Gpu;

/// <summary>A program built from the embedded NAME.vert.glsl and NAME.frag.glsl, which may #include "other files".</summary>
public sealed class Shader : IDisposable
{
    private const string Include = "#include ";

    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];

    /// <exception cref="RenderingException">The driver refuses the shader.</exception>
    public Shader(GL gl, string name, params string[] defines)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // GLSL wants the version before all other code, so it stands here, ahead of the defines,
        // and not in the source files.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header, $"{name}.vert.glsl");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag.glsl");
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(name, gl.GetProgramInfoLog(_program));
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>The shader applies it as <c>matrix * vector</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_program);

    private int Locate(string name)
    {
        // Each name is looked up once. A name the program does not use gives -1, which is kept as
        // well, and OpenGL ignores values set there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, header + Read(file));
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(file, _gl.GetShaderInfoLog(stage));
        _gl.AttachShader(_program, stage);
        // Only marks the stage for deletion; it lives on while it is attached to the program.
        _gl.DeleteShader(stage);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw Refusal(file, "there is no such file")
        );
        var lines = reader.ReadToEnd().Split('\n');
        // An include must start its line. For #include "Instance.glsl" the rest of the line loses
        // its spaces and then its quotes, and Read runs again on Instance.glsl, so included files
        // may include others.
        return string.Join(
            '\n',
            lines.Select(line => line.StartsWith(Include) ? Read(line[Include.Length..].Trim().Trim('"')) : line)
        );
    }

    private static RenderingException Refusal(string name, string log) =>
        new($"The shader {name} could not be built: {log.Trim().ReplaceLineEndings("; ")}");
}
