in vec4 vColour;
in vec2 vUv, vClipYW;
in vec3 vAmbient, vShadow, vNormal, vToEye;
in float vSun;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 toSun, sunColour, skyColour, fogColour, fogTop, fogBottom;
uniform vec2 fogStartAndRate;
uniform float fogDepthRate, horizon, gloss, leastAlpha, shadowStep;

out vec4 result;

float tap(float x, float y)
{
    return textureLod(shadowMap, vec3(vShadow.xy + vec2(x, y) * shadowStep, vShadow.z), 0.0);
}

float softTap()
{
#ifdef SOFTWARE
    return (tap(-0.3, -0.7) + tap(0.7, -0.3) + tap(0.3, 0.7) + tap(-0.7, 0.3)) / 4.0;
#else
    float lit = 0.0;
    for (float y = -1.5; y < 2.0; y++)
        lit += tap(-1.5, y) + tap(-0.5, y) + tap(0.5, y) + tap(1.5, y);
    return lit / 16.0;
#endif
}

float sunlight()
{
    float sun = max(vSun, 0.0);
#ifdef SHADOWED
    // Shadows fade towards the map's rim instead of ending at a line.
    vec2 fromCentre = vShadow.xy * 2.0 - 1.0;
    sun *= mix(1.0, softTap(), clamp((1.0 - dot(fromCentre, fromCentre)) * 5.0, 0.0, 1.0));
#endif
    return sun;
}

vec3 shine(vec3 sun)
{
    vec3 normal = normalize(vNormal), toEye = normalize(vToEye);
    float glint = max(dot(normal, normalize(toSun + toEye)), 0.0);
    float rim = 1.0 - abs(dot(normal, toEye));
    return sun * (glint / (32.0 - 31.0 * glint)) + skyColour * (0.4 * rim * rim * rim);
}

vec3 haze()
{
    float height = vClipYW.x / vClipYW.y * 0.5 + 0.5 - horizon;
    float share = height / (height > 0.0 ? 1.0 - horizon : -horizon);
    return mix(fogColour, height > 0.0 ? fogTop : fogBottom, smoothstep(0.0, 1.0, share));
}

void main()
{
    vec4 surface = vColour;
#ifdef TEXTURED
    surface *= texture(picture, vUv);
#endif
#ifdef LIT
    vec3 sun = sunColour * sunlight();
    vec3 light = vAmbient + sun;

    // Shade deepens a colour instead of greying it.
    surface.rgb *= light * mix(surface.rgb / max(max(surface.r, surface.g), max(surface.b, 0.01)), vec3(1.0), min(light.g, 1.0));
#endif
#ifdef GLOSSY
    surface.rgb += gloss * shine(sun);
#endif
#ifdef FOGGED
    float near = 1.0 - clamp((length(vToEye) - fogStartAndRate.x) * fogStartAndRate.y, 0.0, 1.0);
    float high = 1.0 - smoothstep(0.35, 1.0, vToEye.y * fogDepthRate);
    surface.rgb = mix(haze(), surface.rgb, near * near * high);
#endif
    result = vec4(surface.rgb, max(surface.a, leastAlpha));
}
