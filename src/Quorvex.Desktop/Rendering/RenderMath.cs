using System.Numerics;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// Matrix plumbing between the engine (left-handed, row vectors) and OpenGL (right-handed,
/// column vectors as Raylib's uniforms expect).
/// </summary>
internal static class RenderMath
{
    private static readonly Matrix4x4 s_mirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>Engine world → OpenGL clip space, in row-vector form.</summary>
    public static Matrix4x4 ViewProjection(Vector3 position, Quaternion rotation, float fovDegrees, float aspect, float near, float far)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(cameraToWorld, out var view);
        return view * s_mirrorZ * PerspectiveRow(fovDegrees, aspect, near, far);
    }

    /// <summary>OpenGL's perspective matrix (clip z in −1..1), transposed for row vectors.</summary>
    public static Matrix4x4 PerspectiveRow(float fovDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fovDegrees * (MathF.PI / 360f));
        var range = near - far;
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / range, -1f,
            0f, 0f, 2f * far * near / range, 0f);
    }

    /// <summary>A row-vector matrix as the column-vector matrix a GLSL uniform wants.</summary>
    public static Matrix4x4 ToUniform(Matrix4x4 rowMatrix) => Matrix4x4.Transpose(rowMatrix);

    /// <summary>The normal matrix uniform for a row-vector model matrix (its inverse, read column-wise).</summary>
    public static Matrix4x4 NormalUniform(Matrix4x4 rowModel) =>
        Matrix4x4.Invert(rowModel, out var inverse) ? inverse : Matrix4x4.Identity;
}
