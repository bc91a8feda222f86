#version 330
// The flashlight's depth pass: only the depth buffer is kept.
out vec4 finalColor;

void main()
{
    finalColor = vec4(1.0);
}
