#version 330
// The last pass, while the world's picture is stretched to the window: film grain, a vignette, the hurt and
// low-health edges, colour banding for the retro look, and the brightness gamma. Compiled with HURT only while an
// edge shows and with GAMMA only when the exponent is not 1: on a software renderer every pixel's work counts.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec2 screenSize;
uniform vec2 sourceSize;       // the world picture's own pixels: grain sits on them, so retro stays blocky
uniform float time;
uniform float grain;          // strength of the film grain
uniform float damage;         // 0..1 red edge flash
uniform float lowHealth;      // 0..1 dark edge, already pulsing
uniform float levels;         // colour levels per channel (0 = no banding)
uniform float gammaExponent;

out vec4 finalColor;

float hash(vec2 p)
{
    p = fract(p * vec2(443.897, 441.423));
    p += dot(p, p.yx + 19.19);
    return fract((p.x + p.y) * p.x);
}

void main()
{
    vec3 c = texture(texture0, fragTexCoord).rgb;
    vec2 q = gl_FragCoord.xy / screenSize - 0.5;
    float edge = dot(q, q) * 2.0;                       // 0 in the middle, 1 in the corners
    c *= 1.0 - 0.55 * smoothstep(0.15, 1.0, edge);      // vignette
#ifdef HURT
    float hurtEdge = smoothstep(0.05, 0.9, edge);
    c = mix(c, vec3(0.35, 0.0, 0.0), clamp(damage * hurtEdge * 1.2, 0.0, 0.85));
    float grey = dot(c, vec3(0.3, 0.59, 0.11));
    c = mix(c, vec3(grey * 0.6, 0.0, 0.0), clamp(lowHealth * hurtEdge, 0.0, 0.9));
#endif
    c += (hash(floor(fragTexCoord * sourceSize) + fract(time * 7.13) * 97.0) - 0.5) * grain;
#ifdef GAMMA
    c = pow(max(c, vec3(0.0)), vec3(gammaExponent));
#endif
    if (levels > 0.0) c = floor(c * levels + 0.5) / levels;
    finalColor = vec4(c, 1.0);
}
