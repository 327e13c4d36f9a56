namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>GLSL 330 sources of the scene shaders.</summary>
internal static class ShaderSources
{
    public const int MaxDirectional = 2;
    public const int MaxLocal = 4;
    public const int MaxShadows = 8;

    /// <summary>
    /// Lit meshes; compiled with INSTANCED for per-instance transforms and with CLIPPED
    /// for reflections (dropping what lies under the mirror). The plain variants never
    /// discard, which keeps the software rasterizer's early depth test working.
    /// </summary>
    public const string LitVertex = """
        #version 330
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
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
        #ifdef INSTANCED
            mat4 model = instanceTransform;
            // The plain model matrix turns normals right for rotations and even scales; an
            // inverse per vertex costs too much on software renderers.
            vec3 n = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        #else
            mat4 model = matModel;
            vec3 n = mat3(matNormal) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
            fragPosition = (model * vec4(vertexPosition, 1.0)).xyz;
            fragNormal = n;
            fragTexCoord = vertexTexCoord * texTransform.xy + texTransform.zw;
            fragColor = vertexColor;
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D reflectionTex;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float glossiness;
        uniform float unlit;
        uniform float doubleSided;
        uniform float fogAmount;
        uniform float reflectionStrength;
        uniform vec3 viewPos;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform int dirCount;
        uniform vec3 dirLightDir[2];
        uniform vec3 dirLightColor[2];
        uniform int localCount;
        uniform vec4 localLightPos[4];
        uniform vec3 localLightColor[4];
        uniform vec4 localLightSpot[4];
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        uniform int shadowCount;
        uniform vec4 shadowBlobs[8];
        uniform float shadowStrength;
        uniform vec4 clipPlane;
        uniform vec4 viewportRect;
        out vec4 finalColor;

        float blobShadow(vec3 n)
        {
            float lit = 1.0;
            for (int i = 0; i < 8; i++)
            {
                if (i >= shadowCount) break;
                vec4 b = shadowBlobs[i];
                float below = b.y - fragPosition.y;
                if (below < -0.05) continue;
                float r = b.w * (1.0 + max(below, 0.0) * 0.15);
                float d = length(fragPosition.xz - b.xz);
                float a = 1.0 - smoothstep(r * 0.3, r, d);
                a *= clamp(1.0 - below / (b.w * 6.0 + 2.0), 0.0, 1.0) * clamp(n.y * 2.0, 0.0, 1.0);
                lit *= 1.0 - shadowStrength * a;
            }
            return lit;
        }

        void main()
        {
        #ifdef CLIPPED
            if (dot(clipPlane.xyz, fragPosition) + clipPlane.w < 0.0) discard;
        #endif
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 color = base.rgb;
            if (unlit < 0.5)
            {
                vec3 n = normalize(fragNormal);
                vec3 v = normalize(viewPos - fragPosition);
                if (doubleSided > 0.5 && dot(n, v) < 0.0) n = -n;
                vec3 light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                vec3 spec = vec3(0.0);
                float shininess = mix(6.0, 80.0, glossiness);
                for (int i = 0; i < 2; i++)
                {
                    if (i >= dirCount) break;
                    vec3 l = -dirLightDir[i];
                    float ndl = max(dot(n, l), 0.0);
                    light += dirLightColor[i] * ndl;
                    if (glossiness > 0.001)
                    {
                        spec += dirLightColor[i] * pow(max(dot(n, normalize(l + v)), 0.0), shininess) * glossiness * sign(ndl);
                    }
                }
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
                    light += localLightColor[i] * ndl * att;
                    if (glossiness > 0.001)
                    {
                        spec += localLightColor[i] * pow(max(dot(n, normalize(l + v)), 0.0), shininess) * glossiness * att * sign(ndl);
                    }
                }
                float shade = shadowCount > 0 ? blobShadow(n) : 1.0;
                color = base.rgb * light * shade + spec * shade;
            }
            color += emission;
            if (reflectionStrength > 0.0)
            {
                vec2 uv = (gl_FragCoord.xy - viewportRect.xy) / viewportRect.zw;
                color = mix(color, texture(reflectionTex, uv).rgb, reflectionStrength);
            }
            if (fogAmount > 0.5 && fogParams.z > 0.5)
            {
                float f = clamp((length(viewPos - fragPosition) - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0);
                color = mix(color, fogColor, f);
            }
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
