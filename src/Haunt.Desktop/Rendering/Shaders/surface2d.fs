#version 330
// A surface texture on the interface: its alpha holds height, not coverage, so only the tint's alpha counts.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;

out vec4 finalColor;

void main()
{
    finalColor = vec4(texture(texture0, fragTexCoord).rgb, 1.0) * colDiffuse * fragColor;
}
