using Raylib_cs;
using Color = Veltrop.Engine.Color;

namespace Veltrop.Desktop;

/// <summary>A pair of embedded shaders on the graphics device. Values are set on the program that is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly uint _id;

    /// <param name="name">That of its ".vert" and ".frag" files.</param>
    /// <param name="variant">A symbol that is defined in both.</param>
    public ShaderProgram(string name, string variant = "PLAIN")
    {
        using var vertex = new AnsiBuffer(Source($"{name}.vert", variant));
        using var fragment = new AnsiBuffer(Source($"{name}.frag", variant));
        _id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver cannot compile the '{name}' shader.");
    }

    public void Use() => Rlgl.EnableShader(_id);

    public void Set(string name, float value) => Set(name, value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Sets a matrix into the engine's clip space, whose depth starts at 0 where the device's starts at -1.
    /// </summary>
    public void SetProjection(string name, in Matrix4x4 value)
    {
        var converted = value * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });
        Gl.UniformMatrix(Locate(name), 1, 0, &converted);
    }

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Set(name, slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    private static string Source(string file, string variant)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return $"#version 330 core\n#define {variant}\n{reader.ReadToEnd()}";
    }

    private void Set<T>(string name, T value, ShaderUniformDataType type) where T : unmanaged =>
        Rlgl.SetUniform(Locate(name), &value, (int)type, 1);

    private int Locate(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;

        using var text = new AnsiBuffer(name);
        return _locations[name] = Rlgl.GetLocationUniform(_id, text.AsPointer());
    }
}
