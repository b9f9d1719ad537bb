/*
 * Wraps one GPU program and feeds it at three rates: SetFrame once per frame, SetMaterial when the
 * material changes, and SetObject for each draw. Locations are looked up once in the constructor.
 * Every setter writes to the program in use, so Bind must come first, and again after anything
 * else has switched programs.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Raylib_cs;
using Material = Quorvex.Platform.Rendering.Material;

namespace Quorvex.Desktop.Rendering;

/// <summary>The world shader and its uniform locations; sets uniforms with the shader bound.</summary>
internal sealed unsafe class WorldShader : IDisposable
{
    /// <summary>
    /// Type codes for Rlgl.SetUniform. Each must match the value behind the pointer, as it decides
    /// how many bytes are read.
    /// </summary>
    private const int UniformFloat = 0;
    private const int UniformVec3 = 2;
    private const int UniformVec4 = 3;
    private const int UniformInt = 4;

    private readonly int _model, _normal, _viewProj, _camPos, _camForward, _bend, _bendScale, _uv;
    private readonly int _color, _emission, _lightDir, _lightColor, _ambient, _fogColor, _fog, _unlit, _texture;

    public WorldShader(string vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        IsValid = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        // A name that the compiled program does not use gives -1, which the helpers below skip.
        _model = Loc("matModel");
        _normal = Loc("matNormal");
        _viewProj = Loc("uViewProj");
        _camPos = Loc("uCamPos");
        _camForward = Loc("uCamForward");
        _bend = Loc("uBend");
        _bendScale = Loc("uBendScale");
        _uv = Loc("uUvTransform");
        _color = Loc("uColor");
        _emission = Loc("uEmission");
        _lightDir = Loc("uLightDir");
        _lightColor = Loc("uLightColor");
        _ambient = Loc("uAmbient");
        _fogColor = Loc("uFogColor");
        _fog = Loc("uFog");
        _unlit = Loc("uUnlit");
        _texture = Loc("texture0");
    }

    public Shader Shader { get; }

    /// <summary>False when the GPU refused the program (Raylib then hands back its default shader).</summary>
    public bool IsValid { get; }

    public void Bind()
    {
        Rlgl.EnableShader(Shader.Id);
        // Points the sampler at slot 0, the slot where DrawList binds its textures.
        var slot = 0;
        if (_texture >= 0) Rlgl.SetUniform(_texture, &slot, UniformInt, 1);
    }

    public void SetFrame(in Matrix4x4 viewProjRow, Vector3 camPos, Vector3 camForward, RenderSettings settings)
    {
        Rlgl.SetUniformMatrix(_viewProj, RenderMath.ToUniform(viewProjRow));
        Vec3(_camPos, camPos);
        Vec3(_camForward, camForward);
        var curve = settings.CurvedWorld;
        // All-zero factors switch the bend off in the shader, matching WorldRenderer.Bend, which
        // returns the point unchanged when the curve is disabled.
        Vec4(_bend, curve.Enabled ? new Vector4(curve.BendX, curve.BendY, curve.BiasX, curve.BiasY) : Vector4.Zero);
        Float(_bendScale, curve.DistanceScale);
        var light = settings.Light;
        Vec3(_lightDir, light.Direction);
        var lc = light.Color;
        // Intensity is folded into the colour: 0.5 at intensity 2 arrives as 1.
        Vec3(_lightColor, new Vector3(lc.R, lc.G, lc.B) * light.Intensity);
        var amb = settings.AmbientColor;
        Vec3(_ambient, new Vector3(amb.R, amb.G, amb.B));
        var fog = settings.Fog;
        Vec4(_fogColor, fog.Color.ToVector4());
        // Packs start, end and an on/off flag into one vector.
        Vec3(_fog, new Vector3(fog.Start, fog.End, fog.Enabled ? 1f : 0f));
    }

    /// <summary>
    /// Leaves out the base colour, which SetObject sends after the caller has mixed in the tint.
    /// </summary>
    public void SetMaterial(Material material)
    {
        Vec4(_emission, material.Emission.ToVector4());
        Float(_unlit, material.Unlit ? 1f : 0f);
        // For example, a v scale of 0.5 with offset 0 is sent with offset 1 - 0.5 - 0 = 0.5, so
        // the range 0 to 0.5 becomes 0.5 to 1.
        var s = material.TextureScale;
        var o = material.TextureOffset;
        // The GPU copy flips v (pictures store the top row first), so v's scale and offset are mirrored.
        Vec4(_uv, new Vector4(s.X, s.Y, o.X, 1f - s.Y - o.Y));
    }

    public void SetObject(in Matrix4x4 modelRow, Color4 color)
    {
        Rlgl.SetUniformMatrix(_model, RenderMath.ToUniform(modelRow));
        Rlgl.SetUniformMatrix(_normal, RenderMath.NormalUniform(modelRow));
        Vec4(_color, color.ToVector4());
    }

    private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

    /// <summary>
    /// The parameter lives on the stack, so its address can be taken without pinning.
    /// </summary>
    private static void Float(int loc, float v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, UniformFloat, 1);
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
        // When compiling failed, Shader is raylib's own default, which other drawing still uses
        // and must not be unloaded.
        if (IsValid) Raylib.UnloadShader(Shader);
    }
}
