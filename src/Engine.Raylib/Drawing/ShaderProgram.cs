/*
 * Compiles two embedded GLSL files into one GPU program and sets its uniforms. The constructor
 * puts the same header before both texts and throws if the driver refuses them. Callers run Use
 * before Set, since a uniform goes to the program enabled at that moment. Uniform locations are
 * looked up by name once and then kept.
 */
using Rlgl = Raylib_cs.Rlgl;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Engine.Desktop;

/// <summary>A pair of shaders from the Shaders folder. They multiply as the engine does: vector times matrix.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Raylib_cs.Shader shader;

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] switches)
    {
        // GLSL wants the version line first, so the switches follow it: PICTURE becomes "#define
        // PICTURE", ahead of the common code and the file's own.
        var header =
            $"#version 330\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{Read("Common.glsl")}";
        shader = LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
        // Raylib can answer a failed build with its default shader, so that id counts as failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver rejects {vertexFile} with {fragmentFile}.");
    }

    /// <summary>The number of the picture that the shared values were last set for.</summary>
    public long PreparedFor { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Rlgl.SetUniform(Locate(name), &value, (int)UniformType.Int, 1);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)UniformType.Vec4, 1);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            Rlgl.SetUniformMatrices(Locate(name), first, values.Length);
    }

    public void Dispose() => UnloadShader(shader);

    /// <summary>
    /// A name the program lacks gives -1, which is kept as well; OpenGL ignores a value set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = GetShaderLocation(shader, name);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
