namespace NightHaul.Desktop;

/// <summary>GLSL 3.30 sources. Matrices arrive as System.Numerics lays them out, so they multiply on the left.</summary>
internal static class ShaderSources
{
    /// <summary>
    /// Shared by the lit and outline passes; the outline variant pushes the hull out and passes nothing on. Skinned
    /// bodies arrive already bent into world space (with an identity model matrix), so no pass blends bones here.
    /// </summary>
    public const string MeshVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPos;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 6) in vec3 aOutlineNormal;
        layout(location = 7) in vec3 aRest;
        uniform mat4 uViewProj;
        uniform mat4 uModel;
        #ifdef OUTLINE
        uniform float uExtrude;
        void main() {
            vec4 world = uModel * vec4(aPos, 1.0);
            world.xyz += normalize(mat3(uModel) * aOutlineNormal) * uExtrude;
            gl_Position = uViewProj * world;
        }
        #else
        out vec3 vWorld;
        #ifdef DISSOLVE
        out vec3 vLocal;
        #endif
        out vec3 vNormal;
        out vec4 vColor;
        out vec2 vUv;
        void main() {
            vec4 world = uModel * vec4(aPos, 1.0);
            vWorld = world.xyz;
        #ifdef DISSOLVE
            vLocal = aRest;
        #endif
            vNormal = mat3(uModel) * aNormal;
            vColor = aColor;
            vUv = aUv;
            gl_Position = uViewProj * world;
        }
        #endif
        """;

    /// <summary>
    /// Modes: 0 lit, 1 unlit, 2 transparent, 3 additive. Output is premultiplied; additive writes alpha 0 so one
    /// blend function serves every mode. Only the dissolving variant may discard: any shader that can discard loses
    /// the early depth test, which on a software rasteriser doubles the cost of everything hidden.
    /// </summary>
    public const string MeshFragment = """
        #version 330 core
        in vec3 vWorld;
        #ifdef DISSOLVE
        in vec3 vLocal;
        #endif
        in vec3 vNormal;
        in vec4 vColor;
        in vec2 vUv;
        uniform int uMode;
        uniform vec4 uColor;
        uniform sampler2D uTex;
        uniform vec3 uEmission;
        uniform vec3 uAmbient;
        uniform vec3 uSunDir;
        uniform vec3 uSunColor;
        uniform vec3 uEye;
        uniform int uPointCount;
        uniform vec4 uPointPos[4];
        uniform vec3 uPointColor[4];
        uniform int uShadowTaps;
        uniform sampler2DShadow uShadowMap;
        uniform mat4 uShadowViewProj;
        uniform float uShadowTexel;
        uniform float uShadowOffset;
        uniform float uDissolve;
        uniform vec3 uDissolveEdge;
        out vec4 fragColor;

        float hash(vec3 p) {
            p = fract(p * 0.3183099 + vec3(0.71, 0.113, 0.419));
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }

        float noise(vec3 x) {
            vec3 i = floor(x);
            vec3 f = fract(x);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(mix(hash(i), hash(i + vec3(1, 0, 0)), f.x),
                           mix(hash(i + vec3(0, 1, 0)), hash(i + vec3(1, 1, 0)), f.x), f.y),
                       mix(mix(hash(i + vec3(0, 0, 1)), hash(i + vec3(1, 0, 1)), f.x),
                           mix(hash(i + vec3(0, 1, 1)), hash(i + vec3(1, 1, 1)), f.x), f.y), f.z);
        }

        float sunShadow(vec3 n) {
            if (uShadowTaps == 0) return 1.0;
            vec4 c = uShadowViewProj * vec4(vWorld + n * uShadowOffset, 1.0);
            vec3 p = c.xyz / c.w * 0.5 + 0.5;
            if (p.z >= 1.0 || p.x <= 0.0 || p.y <= 0.0 || p.x >= 1.0 || p.y >= 1.0) return 1.0;
            if (uShadowTaps == 1) return texture(uShadowMap, p);
            float o = uShadowTexel * 1.2;
            return 0.25 * (texture(uShadowMap, p + vec3(-o, -o, 0)) + texture(uShadowMap, p + vec3(o, -o, 0))
                         + texture(uShadowMap, p + vec3(-o, o, 0)) + texture(uShadowMap, p + vec3(o, o, 0)));
        }

        // Bright light rolls off toward a ceiling instead of clipping, so a lamp-lit floor keeps its colour.
        vec3 tone(vec3 light) {
            float peak = max(max(light.r, light.g), light.b);
            if (peak <= 0.75) return light;
            float rolled = 0.75 + 0.45 * (1.0 - exp(-(peak - 0.75) / 0.45));
            return light * (rolled / peak);
        }

        void main() {
            vec3 glow = uEmission;
        #ifdef DISSOLVE
            float n = noise(vLocal * 5.0) * 0.7 + noise(vLocal * 13.0) * 0.3;
            if (n < uDissolve * 1.08) discard;
            glow += uDissolveEdge * 2.5 * (1.0 - smoothstep(0.0, 0.07, n - uDissolve * 1.08));
        #endif
            vec4 base = uColor * vColor * texture(uTex, vUv);
            vec3 rgb = base.rgb;
            if (uMode != 1 && uMode != 3) {
                vec3 n = normalize(vNormal);
                float shadow = sunShadow(n);
                // Wrapped lighting keeps the shaded side soft and warm instead of black.
                float sun = dot(n, -uSunDir) * 0.5 + 0.5;
                vec3 direct = uSunColor * (sun * sun);
                for (int i = 0; i < uPointCount; i++) {
                    vec3 d = uPointPos[i].xyz - vWorld;
                    float k = clamp(1.0 - dot(d, d) / (uPointPos[i].w * uPointPos[i].w), 0.0, 1.0);
                    float wrap = dot(n, normalize(d)) * 0.5 + 0.5;
                    direct += uPointColor[i] * (k * k * wrap);
                }
                // Tops catch more of the sky than sides, and sides darken toward the floor they stand on.
                float sky = 0.8 + 0.25 * n.y;
                float contact = mix(0.7, 1.0, smoothstep(0.0, 0.7, vWorld.y));
                float occlusion = mix(contact, 1.0, clamp(n.y, 0.0, 1.0));
                vec3 light = (uAmbient * sky + direct) * occlusion;
                // A thin light edge where the surface turns away from the eye gives round shapes their volume.
                float facing = 1.0 - clamp(dot(n, normalize(uEye - vWorld)), 0.0, 1.0);
                light += (uAmbient + uSunColor) * (0.22 * facing * facing * facing);
                // The shadow darkens after the roll-off, so it reads as strongly under a bright lamp as in the dark,
                // and in a cool violet, as a toy diorama's shadows do.
                rgb *= tone(light) * mix(vec3(0.56, 0.54, 0.7), vec3(1.0), shadow);
            }
            rgb += glow;
            if (uMode == 2) fragColor = vec4(rgb * base.a, base.a);
            else if (uMode == 3) fragColor = vec4(rgb * base.a, 0.0);
            else fragColor = vec4(rgb, 1.0);
        }
        """;

    public const string OutlineFragment = """
        #version 330 core
        uniform vec4 uColor;
        out vec4 fragColor;
        void main() { fragColor = vec4(uColor.rgb, 1.0); }
        """;

    /// <summary>The mesh shaders with dissolving switched on; only that variant carries the rest position along.</summary>
    public static string Dissolving(string source) => Defining("DISSOLVE", source);

    /// <summary>The mesh vertex shader of the outline hulls.</summary>
    public static string Outline(string source) => Defining("OUTLINE", source);

    private static string Defining(string name, string source) =>
        source.Replace("#version 330 core", $"#version 330 core\n#define {name}", StringComparison.Ordinal);

    /// <summary>The shadow pass needs positions alone, bent by the same frame's bones as the lit pass.</summary>
    public const string DepthVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPos;
        uniform mat4 uViewProj;
        uniform mat4 uModel;
        void main() { gl_Position = uViewProj * (uModel * vec4(aPos, 1.0)); }
        """;

    public const string DepthFragment = """
        #version 330 core
        void main() { }
        """;

    /// <summary>Particles, ribbons and the interface: textured, premultiplied, in whatever space the matrix maps.</summary>
    public const string SpriteVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPos;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uViewProj;
        out vec2 vUv;
        out vec4 vColor;
        void main() {
            vUv = aUv;
            vColor = aColor;
            gl_Position = uViewProj * vec4(aPos, 1.0);
        }
        """;

    public const string SpriteFragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uTex;
        out vec4 fragColor;
        void main() { fragColor = texture(uTex, vUv) * vColor; }
        """;

    /// <summary>A triangle that covers the whole target, from the vertex index alone.</summary>
    public const string FullScreenVertex = """
        #version 330 core
        out vec2 vUv;
        void main() {
            vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
            vUv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Softens stair-stepped edges of a finished picture: where the brightness around a pixel changes sharply, blends
    /// along the edge (across the steepest change), and keeps the sharper of two blends that stays within the
    /// neighbours' range, so flat areas, text-like detail and fine lines are left alone.
    /// </summary>
    public const string SmoothEdgesFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uTex;
        uniform vec2 uTexel;
        out vec4 fragColor;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        vec3 at(vec2 offset) { return texture(uTex, vUv + offset * uTexel).rgb; }
        float lumaAt(ivec2 p, ivec2 offset) { return luma(texelFetch(uTex, p + offset, 0).rgb); }
        void main() {
            // The neighbours are read whole texels away, unfiltered: cheaper, and most pixels stop there.
            ivec2 size = textureSize(uTex, 0);
            ivec2 p = clamp(ivec2(vUv * vec2(size)), ivec2(0), size - 1);
            vec4 centre = texelFetch(uTex, p, 0);
            float m = luma(centre.rgb);
            ivec2 q = clamp(p, ivec2(1), size - 2);
            float nw = lumaAt(q, ivec2(-1, -1));
            float ne = lumaAt(q, ivec2(1, -1));
            float sw = lumaAt(q, ivec2(-1, 1));
            float se = lumaAt(q, ivec2(1, 1));
            float low = min(m, min(min(nw, ne), min(sw, se)));
            float high = max(m, max(max(nw, ne), max(sw, se)));
            if (high - low < max(0.06, high * 0.15)) { fragColor = centre; return; }
            vec2 dir = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            dir = clamp(dir / (min(abs(dir.x), abs(dir.y)) + reduce), -8.0, 8.0);
            vec3 near = 0.5 * (at(dir * (1.0 / 3.0 - 0.5)) + at(dir * (2.0 / 3.0 - 0.5)));
            vec3 far = near * 0.5 + 0.25 * (at(dir * -0.5) + at(dir * 0.5));
            float l = luma(far);
            fragColor = vec4(l < low || l > high ? near : far, centre.a);
        }
        """;
}
