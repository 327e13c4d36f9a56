namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>GLSL 330 sources of the scene shaders.</summary>
internal static class ShaderSources
{
    public const int MaxDirectional = 2;
    public const int MaxLocal = 4;
    public const int MaxShadows = 8;

    /// <summary>
    /// Lit meshes, built in variants by <see cref="LitFeatures"/>: each feature a draw does
    /// not need is compiled out, because a software rasterizer pays for every branch.
    /// Sky, ground and directional light are worked out per vertex (exact on the flat
    /// faces of low-poly meshes); highlights, point and spot lights, blob shadows, the
    /// reflection and fog per fragment.
    /// </summary>
    public const string LitVertex = """
        #version 330
        #if defined(SPECULAR) || defined(LOCAL) || defined(SHADOWS)
        #define NEEDS_NORMAL
        #endif
        #if defined(NEEDS_NORMAL) || defined(CLIPPED)
        #define NEEDS_POSITION
        #endif
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef INSTANCED
        in mat4 instanceTransform;
        #endif
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 texTransform;
        uniform vec3 viewPos;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform int dirCount;
        uniform vec3 dirLightDir[2];
        uniform vec3 dirLightColor[2];
        uniform vec2 fogRange;
        out vec4 fragTint;
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
        #ifdef NEEDS_POSITION
        out vec3 fragPosition;
        #endif
        #ifdef NEEDS_NORMAL
        out vec3 fragNormal;
        #endif
        #ifdef LOCAL
        out vec4 fragAlbedo;
        #endif
        #if defined(FOG) && !defined(NEEDS_POSITION)
        out float fragFog;
        #endif
        void main()
        {
        #ifdef INSTANCED
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            // The plain model matrix turns normals right for rotations and even scales; an
            // inverse per vertex costs too much on software renderers.
            vec3 n = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * world;
        #else
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 n = mat3(matNormal) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
        #ifdef TEXTURED
            fragTexCoord = vertexTexCoord * texTransform.xy + texTransform.zw;
        #endif
        #ifdef NEEDS_POSITION
            fragPosition = world.xyz;
        #endif
        #ifdef NEEDS_NORMAL
            fragNormal = n;
        #endif
        #ifdef LOCAL
            fragAlbedo = vertexColor;
        #endif
        #if defined(FOG) && !defined(NEEDS_POSITION)
            fragFog = clamp((length(viewPos - world.xyz) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
        #endif
        #ifndef UNLIT
            vec3 nn = normalize(n);
        #ifdef DOUBLE_SIDED
            if (dot(nn, viewPos - world.xyz) < 0.0) nn = -nn;
        #endif
            vec3 light = mix(ambientGround, ambientSky, nn.y * 0.5 + 0.5);
            for (int i = 0; i < 2; i++)
            {
                if (i >= dirCount) break;
                light += dirLightColor[i] * max(dot(nn, -dirLightDir[i]), 0.0);
            }
            fragTint = vec4(vertexColor.rgb * light, vertexColor.a);
        #else
            fragTint = vertexColor;
        #endif
        }
        """;

    public const string LitFragment = """
        #version 330
        #if defined(SPECULAR) || defined(LOCAL) || defined(SHADOWS)
        #define NEEDS_NORMAL
        #endif
        #if defined(NEEDS_NORMAL) || defined(CLIPPED)
        #define NEEDS_POSITION
        #endif
        in vec4 fragTint;
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        #endif
        #ifdef NEEDS_POSITION
        in vec3 fragPosition;
        #endif
        #ifdef NEEDS_NORMAL
        in vec3 fragNormal;
        #endif
        #ifdef LOCAL
        in vec4 fragAlbedo;
        #endif
        #if defined(FOG) && !defined(NEEDS_POSITION)
        in float fragFog;
        #endif
        uniform sampler2D texture0;
        uniform sampler2D reflectionTex;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float glossiness;
        uniform float reflectionStrength;
        uniform vec3 viewPos;
        uniform int dirCount;
        uniform vec3 dirLightDir[2];
        uniform vec3 dirLightColor[2];
        uniform int localCount;
        uniform vec4 localLightPos[4];
        uniform vec3 localLightColor[4];
        uniform vec4 localLightSpot[4];
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int shadowCount;
        uniform vec4 shadowBlobs[8];
        uniform float shadowStrength;
        uniform vec4 clipPlane;
        uniform vec4 viewportRect;
        out vec4 finalColor;

        void main()
        {
        #ifdef CLIPPED
            if (dot(clipPlane.xyz, fragPosition) + clipPlane.w < 0.0) discard;
        #endif
        #ifdef TEXTURED
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse;
        #else
            vec4 texel = colDiffuse;
        #endif
            vec4 base = fragTint * texel;
            vec3 color = base.rgb;
        #ifdef NEEDS_NORMAL
            vec3 n = normalize(fragNormal);
            vec3 v = normalize(viewPos - fragPosition);
        #ifdef DOUBLE_SIDED
            if (dot(n, v) < 0.0) n = -n;
        #endif
        #endif
        #ifdef SPECULAR
            float shininess = mix(6.0, 80.0, glossiness);
            for (int i = 0; i < 2; i++)
            {
                if (i >= dirCount) break;
                vec3 l = -dirLightDir[i];
                color += dirLightColor[i] * pow(max(dot(n, normalize(l + v)), 0.0), shininess) * glossiness * step(0.0, dot(n, l));
            }
        #endif
        #ifdef LOCAL
            vec3 albedo = fragAlbedo.rgb * texel.rgb;
            for (int i = 0; i < 4; i++)
            {
                if (i >= localCount) break;
                vec3 d = localLightPos[i].xyz - fragPosition;
                float dist = length(d);
                vec3 l = d / max(dist, 0.0001);
                float att = clamp(1.0 - dist / localLightPos[i].w, 0.0, 1.0);
                att *= att;
                if (localLightSpot[i].w > -1.5)
                {
                    att *= smoothstep(localLightSpot[i].w, localLightSpot[i].w + 0.08, dot(-l, localLightSpot[i].xyz));
                }
                float ndl = max(dot(n, l), 0.0);
                color += albedo * localLightColor[i] * ndl * att;
        #ifdef SPECULAR
                color += localLightColor[i] * pow(max(dot(n, normalize(l + v)), 0.0), shininess) * glossiness * att * step(0.0, ndl);
        #endif
            }
        #endif
        #ifdef SHADOWS
            float lit = 1.0;
            for (int i = 0; i < 8; i++)
            {
                if (i >= shadowCount) break;
                vec4 b = shadowBlobs[i];
                float below = b.y - fragPosition.y;
                float r = b.w * (1.0 + max(below, 0.0) * 0.15);
                float a = 1.0 - smoothstep(r * 0.3, r, length(fragPosition.xz - b.xz));
                a *= step(-0.05, below) * clamp(1.0 - below / (b.w * 6.0 + 2.0), 0.0, 1.0) * clamp(n.y * 2.0, 0.0, 1.0);
                lit *= 1.0 - shadowStrength * a;
            }
            color *= lit;
        #endif
            color += emission;
        #ifdef REFLECTION
            vec2 uv = (gl_FragCoord.xy - viewportRect.xy) / viewportRect.zw;
            color = mix(color, texture(reflectionTex, uv).rgb, reflectionStrength);
        #endif
        #ifdef FOG
        #ifdef NEEDS_POSITION
            float fog = clamp((length(viewPos - fragPosition) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
        #else
            float fog = fragFog;
        #endif
            color = mix(color, fogColor, fog);
        #endif
            finalColor = vec4(color, base.a);
        }
        """;

    /// <summary>Unlit, textured, vertex-coloured geometry from the immediate batch: sprites, text, trails, particles.</summary>
    public const string EffectVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vertexPosition;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string EffectFragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        uniform float additive;
        uniform vec4 clipPlane;
        out vec4 finalColor;
        void main()
        {
            if (dot(clipPlane.xyz, fragPosition) + clipPlane.w < 0.0) discard;
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (c.a < 0.004) discard;
            if (fogParams.z > 0.5)
            {
                float f = clamp((length(viewPos - fragPosition) - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0);
                c.rgb = additive > 0.5 ? c.rgb * (1.0 - f) : mix(c.rgb, fogColor, f);
            }
            finalColor = c;
        }
        """;
}
