/*
 * Builds a program by compiling one embedded source twice, under different opening lines, and sets
 * its inputs by name. Call Use before any setter, since OpenGL sets uniforms on the program in
 * use.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A program from the shaders folder. One file holds both stages, told apart by the macro VERTEX.</summary>
internal sealed unsafe class Shader
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Raylib_cs.Shader program;

    public Shader(string name, params string[] macros)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name + ".glsl")!);
        // The macros go after the #version line, which GLSL requires to come first.
        string source = string.Concat(macros.Select(macro => $"#define {macro}\n")) + reader.ReadToEnd();
        // The word between becomes out in the vertex stage and in in the other, so one declaration
        // serves both.
        program = Raylib.LoadShaderFromMemory(
            "#version 330 core\n#define VERTEX\n#define between out\n" + source,
            "#version 330 core\n#define between in\nout vec4 result;\n" + source);
        // Raylib may answer a failure with its default shader, so that id counts as one too.
        if (program.Id == 0 || program.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader {name} does not compile with this graphics driver.");
    }

    public Shader Use()
    {
        Gl.UseProgram(program.Id);
        return this;
    }

    public void Set(string name, Vector4 value) => Gl.Uniform4f(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void SetTextureUnit(string name, int unit) => Gl.Uniform1i(Locate(name), unit);

    /// <summary>
    /// An unknown name gives -1, which is remembered as well, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = Raylib.GetShaderLocation(program, name);
}
