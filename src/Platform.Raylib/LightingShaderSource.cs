namespace Headway.Platform.Raylib;

/// <summary>
/// GLSL for lit, textured, fogged meshes: ambient plus up to four directional lights, per pixel.
/// The fog formulas match <see cref="FogSettings.Visibility"/>.
/// </summary>
internal static class LightingShaderSource
{
    public const int MaxLights = 4;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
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

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform int lightCount;
        uniform vec3 lightDirections[4];
        uniform vec3 lightColors[4];
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform int fogMode;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 normal = normalize(fragNormal);
            vec3 light = ambientColor;
            for (int i = 0; i < lightCount; i++)
            {
                light += lightColors[i] * max(dot(normal, -lightDirections[i]), 0.0);
            }
            vec3 lit = base.rgb * light;
            float distance = length(viewPosition - fragPosition);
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
            finalColor = vec4(mix(fogColor, lit, clamp(visibility, 0.0, 1.0)), base.a);
        }
        """;
}
