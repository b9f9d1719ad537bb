/*
 * Owns the sky shader, dome mesh and cloud textures, and draws them centred on the camera. The
 * constructor compiles and uploads everything and looks up the uniform locations once, so it needs
 * a live OpenGL context, as does Dispose. Draw belongs after the opaque world, whose depth values
 * reject the hidden sky pixels.
 */
using System.Numerics;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Raylib_cs;
using Mesh = Quorvex.Platform.Rendering.Mesh;
using Material = Quorvex.Platform.Rendering.Material;

namespace Quorvex.Desktop.Rendering;

/// <summary>The sky: an inside-out dome around the camera with a gradient, a sun glow and turning clouds.</summary>
internal sealed unsafe class SkyRenderer : IDisposable
{
    /// <summary>
    /// These must equal rlgl's own uniform type codes, since SetUniform reads the pointer according
    /// to them.
    /// </summary>
    private const int UniformFloat = 0;
    private const int UniformVec3 = 2;
    private const int UniformVec4 = 3;
    private const int UniformInt = 4;

    private readonly Shader _shader;
    private readonly bool _valid;
    private readonly GpuMesh _dome;
    private readonly Texture2D _clouds;
    private readonly GpuCache _textures = new(mipmaps: true);
    private readonly int _viewProj, _camPos, _radius, _top, _horizon, _bottom, _cloud, _shape, _sunDir, _sunColor, _texture;

    public SkyRenderer(ILogSink log)
    {
        _shader = Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        // raylib can fall back to its default shader when compiling fails, so a non-zero id alone
        // does not prove success.
        _valid = _shader.Id != 0 && _shader.Id != Rlgl.GetShaderIdDefault();
        if (!_valid) log.Error("sky shader did not compile; the sky shows the camera's clear colour");
        _dome = new GpuMesh(Mesh.Sphere(1f, 32, 16));
        _clouds = ProceduralTextures.CloudMap(512, 128, 7);
        // A uniform the compiler dropped gets location -1, which Vec3 and Vec4 skip.
        _viewProj = Raylib.GetShaderLocation(_shader, "uViewProj");
        _camPos = Raylib.GetShaderLocation(_shader, "uCamPos");
        _radius = Raylib.GetShaderLocation(_shader, "uRadius");
        _top = Raylib.GetShaderLocation(_shader, "uTop");
        _horizon = Raylib.GetShaderLocation(_shader, "uHorizon");
        _bottom = Raylib.GetShaderLocation(_shader, "uBottom");
        _cloud = Raylib.GetShaderLocation(_shader, "uCloud");
        _shape = Raylib.GetShaderLocation(_shader, "uCloudShape");
        _sunDir = Raylib.GetShaderLocation(_shader, "uSunDir");
        _sunColor = Raylib.GetShaderLocation(_shader, "uSunColor");
        _texture = Raylib.GetShaderLocation(_shader, "texture0");
    }

    public void Draw(SkyMaterial sky, in Matrix4x4 viewProj, Vector3 camPos, float far, Vector3 sunDirection)
    {
        if (!_valid) return;
        Rlgl.EnableDepthTest();
        // Depth writes are still off when Draw returns, whereas culling is switched back on; a
        // later pass that writes depth must enable the mask itself.
        Rlgl.DisableDepthMask();
        // The camera sits inside the dome and sees the back of its triangles.
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_viewProj, RenderMath.ToUniform(viewProj));
        Vec3(_camPos, camPos);
        var radius = far * 0.5f;
        Rlgl.SetUniform(_radius, &radius, UniformFloat, 1);
        Vec4(_top, sky.TopColor.ToVector4());
        Vec4(_horizon, sky.HorizonColor.ToVector4());
        Vec4(_bottom, sky.BottomColor.ToVector4());
        Vec4(_cloud, sky.CloudColor.ToVector4());
        // Degrees become turns: 90 gives 0.25, which the shader's threefold repeat makes 0.75 of a
        // texture width.
        Vec4(_shape, new Vector4(sky.CloudCover, sky.CloudHeight, sky.Rotation / 360f, sky.Exposure));
        Vec3(_sunDir, sunDirection);
        Vec3(_sunColor, new Vector3(1f, 0.95f, 0.8f));
        var slot = 0;
        Rlgl.SetUniform(_texture, &slot, UniformInt, 1);
        Rlgl.ActiveTextureSlot(0);
        var cloudTexture = sky.CloudTexture is { } custom ? _textures.GetTexture(custom).Id : _clouds.Id;
        Rlgl.EnableTexture(cloudTexture);
        _dome.Draw();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Vec3(int loc, Vector3 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, UniformVec3, 1);
    }

    private static void Vec4(int loc, Vector4 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, UniformVec4, 1);
    }

    public void Dispose()
    {
        _dome.Dispose();
        _textures.Dispose();
        Raylib.UnloadTexture(_clouds);
        // When invalid, the handle may be raylib's shared default shader, which is not ours to
        // unload.
        if (_valid) Raylib.UnloadShader(_shader);
    }
}
