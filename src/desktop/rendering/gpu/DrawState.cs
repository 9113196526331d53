namespace Skavel.Desktop;

/// <summary>
/// What software OpenGL compiles machine code for at a draw: the program, and the state of blending, culling, depth and the
/// texture's sampling. Two draws that agree in it need compile nothing for the second.
/// </summary>
internal readonly record struct DrawState(
    ShaderProgram Program, Blending Blending, bool TwoSided, bool DepthTested, (bool Smooth, bool Repeats, bool Mipmapped)? Sampling)
{
    public static DrawState Of(ShaderProgram program, Material material) => new(
        program, material.Blending, material.TwoSided, material.DepthTested,
        material.Texture is { } texture ? (texture.Smooth, texture.Repeats, texture.Mipmapped) : null);
}
