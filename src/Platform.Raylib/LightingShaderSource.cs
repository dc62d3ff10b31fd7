/*
 * Holds the GLSL as constant strings, with the shared inputs and light functions spliced into the
 * shaders that need them. For picks a vertex and fragment pair; LightingShader compiles it and
 * sets its uniforms by name. The two paths differ in which stage calls lightAt and visibilityAt,
 * while texture, emission and the fog blend are applied per pixel in both.
 */
namespace Headway.Platform.Raylib;

/// <summary>
/// GLSL for lit, textured, fogged meshes: ambient plus up to four directional lights, and fog by distance from
/// the eye, worked out per pixel or per vertex (<see cref="ShadingPath"/>). Both paths share the same functions,
/// which <see cref="ShadingModel"/> copies on the processor; the fog formulas match <see cref="FogSettings.Visibility"/>.
/// </summary>
internal static class LightingShaderSource
{
    /// <summary>
    /// The array sizes in LightUniforms repeat this 4 as plain text, so the two have to change
    /// together.
    /// </summary>
    public const int MaxLights = 4;

    /// <summary>
    /// Light directions point the way the light travels, hence the minus sign in the dot product.
    /// Linear fog from 10 to 50 leaves (50 - 30) / 40 = 0.5 at distance 30; when the end is not
    /// past the start, it becomes a step at the start, which avoids dividing by zero. With density
    /// 0.02 at distance 100, exponential fog leaves exp(-2), about 0.14, and the squared kind
    /// exp(-4), about 0.02.
    /// </summary>
    private const string LightUniforms = """
        uniform int lightCount;
        uniform vec3 lightDirections[4];
        uniform vec3 lightColors[4];
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform int fogMode;
        uniform vec3 fogParams;
        vec3 lightAt(vec3 normal)
        {
            vec3 n = normalize(normal);
            vec3 light = ambientColor;
            for (int i = 0; i < lightCount; i++)
            {
                light += lightColors[i] * max(dot(n, -lightDirections[i]), 0.0);
            }
            return light;
        }
        float visibilityAt(vec3 position)
        {
            float distance = length(viewPosition - position);
            float visibility = 1.0;
            if (fogMode == 1)
            {
                visibility = fogParams.z > fogParams.y
                    ? (fogParams.z - distance) / (fogParams.z - fogParams.y)
                    : (distance < fogParams.y ? 1.0 : 0.0);
            }
            else if (fogMode == 2)
            {
                visibility = exp(-fogParams.x * distance);
            }
            else if (fogMode == 3)
            {
                visibility = exp(-(fogParams.x * distance) * (fogParams.x * distance));
            }
            return clamp(visibility, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Raylib binds these attributes and matrices by their names, so renaming one would cut it off
    /// from its data.
    /// </summary>
    private const string Inputs = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        """;

    /// <summary>
    /// The version line must stay first, so the spliced parts carry none. Positions take w = 1 and
    /// normals w = 0, which keeps any translation out of the normals.
    /// </summary>
    private const string PerPixelVertex = $$"""
        #version 330
        {{Inputs}}
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Emission 0 keeps the computed light and 1 replaces it with full white, leaving the base
    /// colour as it is. Fog is mixed in afterwards, so glowing surfaces fade too: visibility 1
    /// shows the surface, 0 only the fog colour. Alpha is not fogged.
    /// </summary>
    private const string PerPixelFragment = $$"""
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform float emission;
        {{LightUniforms}}
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 light = mix(lightAt(fragNormal), vec3(1.0), emission);
            finalColor = vec4(mix(fogColor, base.rgb * light, visibilityAt(fragPosition)), base.a);
        }
        """;

    /// <summary>
    /// Light and visibility are worked out at the corners and interpolated across the triangle, so
    /// on large triangles they are coarser than the per-pixel result.
    /// </summary>
    private const string PerVertexVertex = $$"""
        #version 330
        {{Inputs}}
        {{LightUniforms}}
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragLight;
        out float fragVisibility;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragLight = lightAt(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragVisibility = visibilityAt(vec3(matModel * vec4(vertexPosition, 1.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // A texture fetch and a blend per pixel: on a software renderer the pixels are what the frame waits for.
    private const string PerVertexFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragLight;
        in float fragVisibility;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform float emission;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(mix(fogColor, base.rgb * mix(fragLight, vec3(1.0), emission), fragVisibility), base.a);
        }
        """;

    /// <summary>
    /// The strings go in pairs, because each fragment shader's inputs are its own vertex shader's
    /// outputs. Any value other than PerVertex gets the per-pixel pair.
    /// </summary>
    public static (string Vertex, string Fragment) For(ShadingPath path) =>
        path == ShadingPath.PerVertex ? (PerVertexVertex, PerVertexFragment) : (PerPixelVertex, PerPixelFragment);
}
