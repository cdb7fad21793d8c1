/*
 * Builds a shader program from embedded GLSL and sets its uniforms. The constructor compiles the
 * same text twice, links it, and points the samplers at their texture units; a compile or link
 * failure throws a StartupException with the driver's log. Use must come before Set, because
 * OpenGL writes uniforms to the program in use.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>A linked pair of shaders, both from one embedded file in which VERTEX and FRAGMENT tell them apart.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Gpu gpu, string name, params string[] defines)
    {
        gl = gpu.Gl;
        program = gl.CreateProgram();
        // Defines go ahead of the common text, so that both it and the shader's own text can test
        // them.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        Attach(ShaderType.VertexShader, name, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, name, "#define FRAGMENT\n#define VARYING in\n" + source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(name, gl.GetProgramInfoLog(program));

        Use();
        // Unit numbers stay with the program, so this is done once: ShadowMap becomes the sampler
        // shadowMap on unit 1. A shader without that sampler gets location -1, which OpenGL
        // silently ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(LocationOf(char.ToLowerInvariant($"{slot}"[0]) + $"{slot}"[1..]), (int)slot);
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(LocationOf(uniform), value);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private static StartupException Refused(string name, string reason) =>
        new($"The graphics driver refused the {name} shader: {reason.Trim()}");

    private int LocationOf(string uniform)
    {
        // Remembers a missing uniform's -1 too, so the driver is asked once for each name.
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = gl.GetUniformLocation(program, uniform);
        return location;
    }

    private void Attach(ShaderType type, string name, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version must come before anything else in GLSL but comments and blanks, so it is
        // added here, ahead of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(name, gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
