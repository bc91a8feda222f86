#version 330
// Per-vertex data from raylib's mesh layout.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
// Merged meshes only (w = 1; 0 when missing): the corner in its own piece's space at world scale, and that space's
// face direction in the texture coordinates, so the merged piece is textured as it would be alone.
in vec4 vertexTangent;
in vec2 vertexTexCoord2;
in vec4 vertexColor;         // a merged piece's colour; white for a renderer's own mesh

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
uniform mat4 lightVP;        // world to the flashlight's clip space, for its shadow map

out vec3 fragPosition;
out vec3 fragNormal;
out vec2 fragTexCoord;
out vec3 fragSurface;        // the object's own space at world scale: textures stay on moving doors
out vec3 fragSurfaceNormal;
out vec4 fragLightPos;
out vec4 fragColor;       // clip space is linear in world space, so it interpolates exactly

void main()
{
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragLightPos = lightVP * vec4(fragPosition, 1.0);
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    fragTexCoord = vertexTexCoord;
    fragColor = vertexColor;
    vec3 scale = vec3(length(matModel[0].xyz), length(matModel[1].xyz), length(matModel[2].xyz));
    bool merged = vertexTangent.w > 0.5;
    fragSurface = merged ? vertexTangent.xyz : vertexPosition * scale;
    fragSurfaceNormal = merged ? vec3(vertexTexCoord, vertexTexCoord2.x) : vertexNormal / max(scale, vec3(0.0001));
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
