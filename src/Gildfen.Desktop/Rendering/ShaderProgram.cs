using Raylib_cs;

namespace Gildfen.Desktop.Rendering;

/// <summary>A shader whose changing values are one array of vectors named "values", so that a draw sets them with one call.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Header = "#version 330\n";

    private readonly Shader _shader;
    private readonly int _values;

    public ShaderProgram(string vertex, string fragment)
    {
        _shader = Raylib.LoadShaderFromMemory(Header + vertex, Header + fragment);
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException("The graphics driver cannot compile the game's shaders.");
        _values = Raylib.GetShaderLocation(_shader, "values");
    }

    /// <summary>Writes an affine matrix as three vectors, each of which gives one coordinate of the result.</summary>
    public static void WriteAffine(Span<Vector4> values, in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        (values[0], values[1], values[2]) = (columns.X, columns.Y, columns.Z);
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(_values, data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
