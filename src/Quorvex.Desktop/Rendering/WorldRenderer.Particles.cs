/*
 * Gathers live particle systems during the scene walk and draws each particle as a textured quad
 * facing the camera, through raylib's immediate-mode batch. ClearParticles empties the list before
 * the walk, CollectParticles fills it, and DrawParticles reads it after the transparent meshes,
 * when Draw has switched depth writes off. Systems are drawn in collection order and particles in
 * array order. InitParticles and DisposeParticles make and free the one texture they share.
 */
using System.Numerics;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Raylib_cs;
using Material = Quorvex.Platform.Rendering.Material;
using Transform = Quorvex.Platform.Scene.Transform;

namespace Quorvex.Desktop.Rendering;

/// <summary>Particles: camera-facing quads through the world shader, so they bend and fog too.</summary>
internal sealed partial class WorldRenderer
{
    private const int RlQuads = 0x0007;
    private readonly List<ParticleSystem> _particleSystems = new(256);
    private readonly Material _particleMaterial = new("Particles") { Transparent = true, Unlit = true };
    private Texture2D _particleTexture;

    private void InitParticles() => _particleTexture = ProceduralTextures.GlowDot(32);

    private void ClearParticles() => _particleSystems.Clear();

    private void CollectParticles(Component component)
    {
        // Systems without live particles are left out here, so DrawParticles can return before
        // touching GPU state when none remain.
        if (component is ParticleSystem { Enabled: true, AliveCount: > 0 } ps) _particleSystems.Add(ps);
    }

    private void DrawParticles(World world, RenderSettings settings, in Matrix4x4 viewProj, Vector3 camPos, Quaternion camRot, Vector3 forward)
    {
        _ = world;
        _ = settings;
        _ = viewProj;
        _ = camPos;
        _ = forward;
        if (_particleSystems.Count == 0) return;
        // The camera's right and up axes in world space serve all the particles, so the quads lie
        // parallel to the view plane.
        var right = Vector3.Transform(Vector3.UnitX, camRot);
        var up = Vector3.Transform(Vector3.UnitY, camRot);
        Rlgl.DisableBackfaceCulling();
        _shader.SetMaterial(_particleMaterial);
        _shader.SetObject(Matrix4x4.Identity, Color4.White);
        Raylib.BeginShaderMode(_shader.Shader);
        for (var s = 0; s < _particleSystems.Count; s++)
        {
            var ps = _particleSystems[s];
            try
            {
                var local = ps.SimulationSpace == ParticleSimulationSpace.Local;
                var toWorld = ps.Transform.LocalToWorldMatrix;
                var particles = ps.Particles;
                for (var i = 0; i < particles.Length; i++)
                {
                    ref readonly var p = ref particles[i];
                    var c = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
                    // Size is the full edge length in world units; a local system's transform
                    // moves the centre but does not scale the quad.
                    var h = p.Size * 0.5f;
                    if (h <= 0f) continue;
                    var rx = right * h;
                    var uy = up * h;
                    var (r, g, b, a) = p.Color.ToRgba8();
                    // This may flush a full batch, so it comes before the quad begins and its four
                    // vertices stay together.
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.SetTexture(_particleTexture.Id);
                    Rlgl.Begin(RlQuads);
                    Rlgl.Color4ub(r, g, b, a);
                    Rlgl.Normal3f(0f, 1f, 0f);
                    Corner(c - rx - uy, 0f, 1f);
                    Corner(c + rx - uy, 1f, 1f);
                    Corner(c + rx + uy, 1f, 0f);
                    Corner(c - rx + uy, 0f, 0f);
                    Rlgl.End();
                }
            }
            catch (Exception e)
            {
                Report(ps, ps.GameObject.Name, e);
            }
        }
        Rlgl.SetTexture(0);
        // Ending shader mode draws the queued quads, so it must come before culling is switched
        // back on; the world shader is then bound again for direct drawing.
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        _shader.Bind();
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private void DisposeParticles() => Raylib.UnloadTexture(_particleTexture);
}
