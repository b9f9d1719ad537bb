/*
 * Holds the GLSL for two programs, each a vertex and fragment pair whose out and in variables must
 * agree by name and type. The world pair bends geometry away from the camera, then lights and fogs
 * it; the sky pair shades a dome and lays clouds over it. Uniform names are a contract with the C#
 * side, which finds them by string, so a rename must happen in both places. The bend grows with
 * the square of the distance past its start: starting at 10, a point 30 ahead gets a factor of
 * 400, and nearer points stay put.
 */
namespace Quorvex.Desktop.Rendering;

/// <summary>GLSL for the world (bend, light, fog) and the sky dome.</summary>
internal static class ShaderSources
{
    // Positions stay in the engine's left-handed world space until uViewProj, which holds the
    // mirror into OpenGL's right-handed clip space; bending happens in world space.
    public const string WorldVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 uViewProj;
        uniform vec3 uCamPos;
        uniform vec3 uCamForward;
        uniform vec4 uBend;
        uniform float uBendScale;
        uniform vec4 uUvTransform;

        out vec2 fragUv;
        out vec3 fragNormal;
        out vec4 fragColor;
        out float fragDepth;

        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 rel = world.xyz - uCamPos;
            vec2 flatForward = normalize(vec2(uCamForward.x, uCamForward.z) + vec2(0.0, 1e-5));
            vec3 flatRight = vec3(flatForward.y, 0.0, -flatForward.x);
            float d = dot(rel.xz, flatForward);
            float dx = max(d - uBend.z, 0.0);
            float dy = max(d - uBend.w, 0.0);
            world.xyz += flatRight * (uBend.x * uBendScale * dx * dx);
            world.y -= uBend.y * uBendScale * dy * dy;

            fragUv = vertexTexCoord * uUvTransform.xy + uUvTransform.zw;
            fragNormal = normalize(mat3(matNormal) * vertexNormal);
            fragColor = vertexColor;
            fragDepth = dot(world.xyz - uCamPos, uCamForward);
            gl_Position = uViewProj * world;
        }
        """;

    /// <summary>
    /// uLightDir is the way the light travels, hence the minus sign in the dot product. Ambient
    /// runs from 0.6 for a normal pointing down to 1.0 for one pointing up. With uUnlit at 1 the
    /// lighting drops out, but emission and fog still apply. Fog rises linearly between uFog.x and
    /// uFog.y and is scaled by uFog.z: from 20 to 40 at strength 1, depth 30 gives 0.5. The 1e-3
    /// floor avoids dividing by zero when both distances are equal. Fog leaves alpha alone, so
    /// blending is unaffected.
    /// </summary>
    public const string WorldFragment = """
        #version 330
        in vec2 fragUv;
        in vec3 fragNormal;
        in vec4 fragColor;
        in float fragDepth;

        uniform sampler2D texture0;
        uniform vec4 uColor;
        uniform vec4 uEmission;
        uniform vec3 uLightDir;
        uniform vec3 uLightColor;
        uniform vec3 uAmbient;
        uniform vec4 uFogColor;
        uniform vec3 uFog;
        uniform float uUnlit;

        out vec4 finalColor;

        void main()
        {
            vec4 base = texture(texture0, fragUv) * uColor * fragColor;
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            float diffuse = max(dot(n, -uLightDir), 0.0);
            // A little sky light from above keeps shaded sides from going flat.
            vec3 ambient = uAmbient * (0.8 + 0.2 * n.y);
            vec3 lit = base.rgb * (ambient + uLightColor * diffuse);
            vec3 rgb = mix(lit, base.rgb, uUnlit) + uEmission.rgb;
            float fog = uFog.z * clamp((fragDepth - uFog.x) / max(uFog.y - uFog.x, 1e-3), 0.0, 1.0);
            finalColor = vec4(mix(rgb, uFogColor.rgb, fog), base.a);
        }
        """;

    // Drawn after the opaque world at the far plane, so only uncovered pixels pay for it.
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 uViewProj;
        uniform vec3 uCamPos;
        uniform float uRadius;
        uniform vec4 uTop;
        uniform vec4 uHorizon;
        uniform vec4 uBottom;
        uniform vec4 uCloudShape;
        out vec3 fragDir;
        out vec3 fragSky;
        out vec2 fragCloudUv;
        out float fragBand;

        void main()
        {
            vec3 dir = normalize(vertexPosition);
            float h = dir.y;
            fragSky = h >= 0.0
                ? mix(uHorizon.rgb, uTop.rgb, pow(clamp(h, 0.0, 1.0), 0.55))
                : mix(uHorizon.rgb, uBottom.rgb, pow(clamp(-h, 0.0, 1.0), 0.45));
            fragDir = dir;
            // The dome's u runs once around the horizon; the rotation slides the cloud strip along it.
            float v = (h - uCloudShape.y) * 2.2 + 0.5;
            fragCloudUv = vec2((vertexTexCoord.x + uCloudShape.z) * 3.0, v);
            fragBand = h >= 0.0 ? clamp(v / 0.22, 0.0, 1.0) * clamp((1.0 - v) / 0.3, 0.0, 1.0) : 0.0;
            vec4 clip = uViewProj * vec4(uCamPos + vertexPosition * uRadius, 1.0);
            gl_Position = vec4(clip.xy, clip.w * 0.99999, clip.w);
        }
        """;

    /// <summary>
    /// uCloudShape packs cover, height, rotation and exposure in x to w, and both sky stages read
    /// it. Cover sets the density at which cloud begins: 0.6 fades it in from 0.4 to 0.65, while 0
    /// starts at 1.0, which the texture cannot exceed, so the sky stays clear. The direction is
    /// normalised again because interpolation across a triangle shortens it. The sun glow is the
    /// cosine to the 16th power, so it falls off quickly: 0.9 leaves about 0.19 before the 0.2
    /// scale. Exposure multiplies sky and cloud together, after they are mixed.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec3 fragDir;
        in vec3 fragSky;
        in vec2 fragCloudUv;
        in float fragBand;
        uniform sampler2D texture0;
        uniform vec4 uCloud;
        uniform vec4 uCloudShape;
        uniform vec3 uSunDir;
        uniform vec3 uSunColor;
        out vec4 finalColor;

        void main()
        {
            float sun = max(dot(normalize(fragDir), -uSunDir), 0.0);
            float sun2 = sun * sun;
            float sun8 = sun2 * sun2 * sun2 * sun2;
            vec3 sky = fragSky + uSunColor * (sun8 * sun8 * 0.2);
            float density = texture(texture0, fragCloudUv).r;
            float cover = clamp(uCloudShape.x, 0.0, 1.0);
            float c = smoothstep(1.0 - cover, 1.0 - cover + 0.25, density) * fragBand * uCloud.a;
            vec3 cloudColor = uCloud.rgb * (0.82 + 0.18 * density);
            finalColor = vec4(mix(sky, cloudColor, c) * uCloudShape.w, 1.0);
        }
        """;
}
