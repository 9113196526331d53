/*
 * Links one source, compiled once as vertex and once as fragment shader, into a program and lists
 * its material properties with their locations, texture units and fallbacks. Use makes the program
 * current and fills those properties from a material; the setters for model, haze and lamps write
 * to the current program, so they must follow it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>
/// A compiled shader. Uniforms whose names start with a small u are the renderer's; every other is a material property of the
/// same name, and keeps the value that its declaration gives it for a material that does not set it.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int SkyMapUnit = 0;
    public const int ShadowMapUnit = 1;
    /// <summary>
    /// Material textures count up from here, which leaves the units of the sky and shadow maps
    /// alone.
    /// </summary>
    public const int FirstMaterialUnit = 2;

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<Property> properties = [];
    /// <summary>
    /// Minus one where the linked shader has no such uniform.
    /// </summary>
    private readonly int model, lamps, lampCount, clear;
    /// <summary>
    /// Null until first set, so the first call gets through whichever value it brings.
    /// </summary>
    private bool? clearNow;

    /// <exception cref="InvalidOperationException">It does not compile.</exception>
    public ShaderProgram(GL gl, string source)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string problems = Attach(ShaderType.VertexShader, "VERTEX", source) + Attach(ShaderType.FragmentShader, "FRAGMENT", source);
        gl.LinkProgram(handle);
        // A stage that failed to compile makes the link fail too, so this one check covers both,
        // and their logs are already in the message.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            problems += gl.GetProgramInfoLog(handle);
            // The caller gets no object to dispose of when a constructor throws.
            Dispose();
            throw new InvalidOperationException(problems);
        }

        // Uniforms can be set only on the current program. The units set here stay with it, so
        // once is enough.
        gl.UseProgram(handle);
        gl.Uniform1(Locate("uSkyMap"), SkyMapUnit);
        gl.Uniform1(Locate("uShadowMap"), ShadowMapUnit);
        (model, lamps, lampCount, clear) = (Locate("uModel"), Locate("uLamps"), Locate("uLampCount"), Locate("uClear"));
        FindProperties();
    }

    public void Use(Material material, Gpu gpu)
    {
        gl.UseProgram(handle);
        // Each property is written, set by the material or not, since the program still holds the
        // values of the material before.
        foreach ((string name, UniformType type, int location, int unit, Vector4 fallback) in properties)
        {
            if (type == UniformType.Sampler2D)
                gpu.BindTexture(unit, material.FindTexture(name));
            else if (type == UniformType.FloatMat4)
                SetMatrix(location, material.FindMatrix(name) ?? Matrix4x4.Identity);
            else
                SetVector(location, type, material.FindVector(name) ?? fallback);
        }
    }

    public void SetModel(in Matrix4x4 transform) => SetMatrix(model, transform);

    /// <summary>For a shader that can leave the haze out: whether what it draws next is too near for the haze to show.</summary>
    public void SetClear(bool value)
    {
        // OpenGL keeps uniforms per program, so the remembered value holds even after other
        // programs were in use.
        if (clear < 0 || clearNow == value)
            return;
        gl.Uniform1(clear, value ? 1 : 0);
        clearNow = value;
    }

    public void SetLamps(ReadOnlySpan<Vector4> threeEach)
    {
        if (lamps < 0)
            return;
        gl.Uniform4(lamps, (uint)threeEach.Length, MemoryMarshal.Cast<Vector4, float>(threeEach));
        // Three vectors make a lamp: a span of 12 gives a count of 4.
        gl.Uniform1(lampCount, threeEach.Length / 3);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name) => gl.GetUniformLocation(handle, name);

    /// <summary>
    /// Not transposed: OpenGL reads the rows of Matrix4x4 as columns, which suits shaders that
    /// multiply matrix by column vector.
    /// </summary>
    private void SetMatrix(int location, Matrix4x4 value) => gl.UniformMatrix4(location, 1, false, (float*)&value);

    private void SetVector(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(location, value); break;
        }
    }

    private string Attach(ShaderType type, string stage, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version must come before all else in GLSL, so the macros in the source follow it.
        gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
        gl.CompileShader(shader);
        string problems = gl.GetShaderInfoLog(shader);
        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
        return problems;
    }

    private void FindProperties()
    {
        int nextUnit = FirstMaterialUnit;
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(handle, i, out _, out UniformType type);
            if (name.StartsWith('u'))
                continue;
            // Samplers take units in the order found, the first 2, the next 3; other types leave
            // it at 0.
            int location = Locate(name), unit = 0;
            // Read before any material has written to the uniform, so it is the declared value. A
            // float fills X alone and the rest stay zero.
            Vector4 fallback = default;
            if (type == UniformType.Sampler2D)
                gl.Uniform1(location, unit = nextUnit++);
            else if (type != UniformType.FloatMat4)
                gl.GetUniform(handle, location, (float*)&fallback);
            properties.Add(new(name, type, location, unit, fallback));
        }
    }

    private readonly record struct Property(string Name, UniformType Type, int Location, int Unit, Vector4 Fallback);
}
