in vec4 vColour;
in vec3 vToEye;
in vec2 vUv;
in vec3 vNormal;
in vec3 vShadow;
in vec2 vClipYW;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 toSun, sunColour, skyColour, groundColour, fogColour, fogTop, fogBottom;
uniform vec2 fogStartAndRate;
uniform float fogDepthRate, horizon;
uniform float gloss, glow, leastAlpha, shadowStrength, shadowStep;

out vec4 result;

float tap(vec2 texels)
{
    return texture(shadowMap, vec3(vShadow.xy + texels * shadowStep, vShadow.z));
}

float sunlight()
{
#ifdef SOFTWARE
    float lit = (tap(vec2(-0.3, -0.7)) + tap(vec2(0.7, -0.3)) + tap(vec2(0.3, 0.7)) + tap(vec2(-0.7, 0.3))) / 4.0;
#else
    float lit = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            lit += tap(vec2(x, y)) / 9.0;
#endif
    // Shadows fade towards the map's rim instead of ending at a line.
    vec2 fromCentre = vShadow.xy * 2.0 - 1.0;
    float reach = clamp((1.0 - dot(fromCentre, fromCentre)) * 5.0, 0.0, 1.0);
    return mix(1.0, lit, shadowStrength * reach);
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
    float away = length(vToEye);

#ifdef LIT
    vec3 normal = normalize(vNormal), toEye = vToEye / away;
    vec3 sun = sunColour * (sunlight() * max(dot(normal, toSun), 0.0));
    vec3 ambient = mix(groundColour, skyColour, normal.y * 0.5 + 0.5);

    float glint = max(dot(normal, normalize(toSun + toEye)), 0.0);
    glint = glint / (32.0 - 31.0 * glint);
    float rim = 1.0 - abs(dot(normal, toEye));
    vec3 light = mix(ambient + sun, vec3(1.0), glow);

    // Shade deepens a colour instead of greying it.
    surface.rgb *= mix(surface.rgb / max(max(surface.r, surface.g), max(surface.b, 0.01)), vec3(1.0), min(light.g, 1.0));
    surface.rgb = surface.rgb * light + gloss * (sun * glint + skyColour * (0.4 * rim * rim * rim));
#endif

    float near = 1.0 - clamp((away - fogStartAndRate.x) * fogStartAndRate.y, 0.0, 1.0);
    float high = 1.0 - smoothstep(0.35, 1.0, vToEye.y * fogDepthRate);
    result = vec4(mix(haze(), surface.rgb, near * near * high), max(surface.a, leastAlpha));
}
