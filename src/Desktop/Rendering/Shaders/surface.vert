layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;

uniform mat4 viewProjection, toShadowMap;
uniform vec3 eye, toSun, skyColour, groundColour;
uniform vec4 uvScaleAndOffset;
uniform float glow, shadowTexel, tilesAlongLength;

out vec4 vColour;
out vec2 vUv, vClipYW;
out vec3 vAmbient, vShadow, vNormal, vToEye;
out float vSun;

// The light, but for its shine, is worked out here and not for each pixel, which matters when the processor does the drawing.
void main()
{
    vec3 world = vec4(position, 1.0) * placement;
    gl_Position = viewProjection * vec4(world, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
#ifdef FLAT
    // An object's own flat colour, whatever its mesh's colours: it names the object in a picture of ids.
    vColour = tint;
#else
    vColour = colour * tint;
#endif
    float stretch = mix(1.0, length(vec4(0.0, 0.0, 1.0, 0.0) * placement), tilesAlongLength);
    vUv = uv * vec2(1.0, stretch) * uvScaleAndOffset.xy + uvScaleAndOffset.zw;
    vClipYW = gl_Position.yw;
    vToEye = eye - world;

#ifdef LIT
    // The cofactors keep normals upright under uneven scale.
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    vec3 yz = cross(y, z);
    vec3 facing = normalize(normal * mat3(yz, cross(z, x), cross(x, y)) * dot(x, yz));
    vAmbient = mix(mix(groundColour, skyColour, facing.y * 0.5 + 0.5), vec3(1.0), glow);
    vSun = dot(facing, toSun) * (1.0 - glow);
    vNormal = facing;

    // Looked up from a little above the surface, which would otherwise speckle itself with shadow.
    vShadow = (toShadowMap * vec4(world + facing * shadowTexel * 1.5, 1.0)).xyz;
#endif
}
