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

    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 uViewProj;
        uniform vec3 uCamPos;
        uniform float uRadius;
        out vec3 fragDir;

        void main()
        {
            fragDir = vertexPosition;
            gl_Position = uViewProj * vec4(uCamPos + vertexPosition * uRadius, 1.0);
        }
        """;

    public const string SkyFragment = """
        #version 330
        in vec3 fragDir;
        uniform sampler2D texture0;
        uniform vec4 uTop;
        uniform vec4 uHorizon;
        uniform vec4 uBottom;
        uniform vec4 uCloud;
        uniform vec4 uCloudShape;
        uniform vec3 uSunDir;
        uniform vec3 uSunColor;
        out vec4 finalColor;

        void main()
        {
            vec3 dir = normalize(fragDir);
            float h = dir.y;
            vec3 sky = h >= 0.0
                ? mix(uHorizon.rgb, uTop.rgb, pow(clamp(h, 0.0, 1.0), 0.55))
                : mix(uHorizon.rgb, uBottom.rgb, pow(clamp(-h, 0.0, 1.0), 0.45));
            float sun = max(dot(dir, -uSunDir), 0.0);
            sky += uSunColor * (pow(sun, 600.0) * 1.5 + pow(sun, 12.0) * 0.18);

            // Clouds: a strip of the cloud map wrapped around the horizon, turned by the rotation.
            float u = atan(dir.x, dir.z) / 6.2831853 + uCloudShape.z;
            float v = (h - uCloudShape.y) * 2.2 + 0.5;
            float band = smoothstep(0.0, 0.22, v) * smoothstep(1.0, 0.7, v) * step(0.0, h);
            float density = texture(texture0, vec2(u * 3.0, v)).r;
            float cover = clamp(uCloudShape.x, 0.0, 1.0);
            float c = smoothstep(1.0 - cover, 1.0 - cover + 0.25, density) * band * uCloud.a;
            vec3 cloudColor = uCloud.rgb * (0.82 + 0.18 * density);
            finalColor = vec4(mix(sky, cloudColor, c) * uCloudShape.w, 1.0);
        }
        """;
}
