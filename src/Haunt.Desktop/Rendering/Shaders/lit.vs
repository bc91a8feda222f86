#version 330
// Per-vertex data from raylib's mesh layout.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
uniform mat4 lightVP;        // world to the flashlight's clip space, for its shadow map

out vec3 fragPosition;
out vec3 fragNormal;
out vec2 fragTexCoord;
out vec3 fragSurface;        // the object's own space at world scale: textures stay on moving doors
out vec3 fragSurfaceNormal;
out vec4 fragLightPos;       // clip space is linear in world space, so it interpolates exactly

void main()
{
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragLightPos = lightVP * vec4(fragPosition, 1.0);
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    fragTexCoord = vertexTexCoord;
    vec3 scale = vec3(length(matModel[0].xyz), length(matModel[1].xyz), length(matModel[2].xyz));
    fragSurface = vertexPosition * scale;
    fragSurfaceNormal = vertexNormal / max(scale, vec3(0.0001));
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
