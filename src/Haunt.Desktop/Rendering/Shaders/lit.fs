#version 330
// Dark rooms: a little ambient light, point lights with a soft range falloff, the player's flashlight as a spot
// light from the eye, and exponential fog that swallows whatever the lights do not reach.
// MAX_LIGHTS, defined by the program, is how many point lights this form of the shader adds: a software renderer
// runs a loop to its compiled bound whatever a uniform says, so each draw takes the form with as many as reach it.

in vec3 fragPosition;
in vec3 fragNormal;
in vec2 fragTexCoord;
in vec3 fragSurface;
in vec3 fragSurfaceNormal;
in vec4 fragLightPos;
in vec4 fragColor;

uniform sampler2D texture0;               // colour in rgb, height in a; white for a plain colour
uniform vec2 surfaceScale;                // tiles per metre
uniform float bumpDepth;                  // metres of relief at full height (0 = flat)
uniform float coverage;                   // 1: a decal, whose alpha is coverage rather than height

uniform vec4 colDiffuse;
uniform vec3 emission;
uniform vec3 ambient;
uniform vec3 viewPos;

#if MAX_LIGHTS > 0
uniform vec4 lightPosRange[MAX_LIGHTS];   // xyz position, w range
uniform vec4 lightColor[MAX_LIGHTS];      // rgb colour times intensity
#endif

uniform vec3 flashPos;
uniform vec3 flashDir;
uniform vec4 flashColorCos;               // rgb colour, w cosine of the outer cone (0 = off)

uniform sampler2D shadowMap;              // the flashlight's depth
uniform float shadowOn;

uniform vec4 fogColorDensity;             // rgb colour, w density (0 = no fog)

out vec4 finalColor;

// The depth pass uses raylib's default near and far planes.
const float NEAR = 0.01;
const float FAR = 1000.0;

float linearDepth(float z) { return NEAR * FAR / (FAR - z * (FAR - NEAR)); }

// 1 where the flashlight reaches the fragment, 0 where something nearer the light stands in the way.
float flashVisibility()
{
    if (shadowOn < 0.5) return 1.0;
    vec4 lp = fragLightPos;
    if (lp.w <= 0.0) return 1.0;
    vec3 p = lp.xyz / lp.w * 0.5 + 0.5;
    if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
    float here = linearDepth(p.z);
    float nearest = linearDepth(texture(shadowMap, p.xy).r);
    return here - nearest > 0.05 + 0.015 * here ? 0.0 : 1.0;
}

void main()
{
    vec3 n = normalize(fragNormal);
    if (!gl_FrontFacing) n = -n;

    // Box projection in the object's space: each face takes the texture across its two long axes, so a 30 m wall
    // repeats the tile rather than stretching it.
    vec3 an = abs(fragSurfaceNormal);
    vec2 uv = an.x > an.y && an.x > an.z ? fragSurface.zy : (an.y > an.z ? fragSurface.xz : fragSurface.xy);
    vec4 surface = texture(texture0, uv * surfaceScale);
    if (bumpDepth > 0.0)
    {
        // Relief from the height's screen-space slope (no tangents needed).
        vec3 dpdx = dFdx(fragPosition), dpdy = dFdy(fragPosition);
        float h = surface.a * bumpDepth;
        float dhdx = dFdx(h), dhdy = dFdy(h);
        vec3 r1 = cross(dpdy, n), r2 = cross(n, dpdx);
        float det = dot(dpdx, r1);
        vec3 grad = sign(det) * (dhdx * r1 + dhdy * r2);
        n = normalize(abs(det) * n - grad);
    }
    vec3 light = ambient;

#if MAX_LIGHTS > 0
    for (int i = 0; i < MAX_LIGHTS; i++)
    {
        vec3 toLight = lightPosRange[i].xyz - fragPosition;
        float range = max(lightPosRange[i].w, 0.001);
        float d2 = dot(toLight, toLight);
        if (d2 >= range * range) continue; // out of reach: most lights, for most of the screen
        float d = sqrt(d2);
        float falloff = 1.0 - d / range;
        falloff *= falloff;
        float lambert = max(dot(n, toLight / max(d, 0.0001)), 0.0);
        light += lightColor[i].rgb * lambert * falloff;
    }
#endif

    if (flashColorCos.w > 0.0)
    {
        vec3 toFrag = fragPosition - flashPos;
        float d = length(toFrag);
        vec3 dir = toFrag / max(d, 0.0001);
        float cosAngle = dot(dir, normalize(flashDir));
        // A soft rim fading into the dark and a brighter core, as a real torch's reflector throws: not a painted disc.
        float rim = smoothstep(flashColorCos.w, mix(flashColorCos.w, 1.0, 0.6), cosAngle);
        float core = smoothstep(mix(flashColorCos.w, 1.0, 0.75), 1.0, cosAngle);
        float cone = rim * (0.7 + 0.7 * core);
        float lambert = max(dot(n, -dir), 0.0);
        float falloff = 1.0 / (1.0 + 0.09 * d + 0.03 * d * d);
        if (cone * lambert > 0.0) light += flashColorCos.rgb * cone * lambert * falloff * flashVisibility();
    }

    vec4 tint = colDiffuse * fragColor;
    vec3 colour = tint.rgb * surface.rgb * light + emission;

    if (fogColorDensity.w > 0.0)
    {
        float dist = length(viewPos - fragPosition);
        float x = fogColorDensity.w * dist;
        float f = exp(-x * x);
        colour = mix(fogColorDensity.rgb, colour, clamp(f, 0.0, 1.0));
    }

    finalColor = vec4(colour, tint.a * mix(1.0, surface.a, coverage));
}
