layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;

uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec3 eye;
uniform float shadowTexel, tilesAlongLength;
uniform vec4 uvScaleAndOffset;

out vec4 vColour;
out vec3 vToEye;
out vec2 vUv;
out vec3 vNormal;
out vec3 vShadow;
out vec2 vClipYW;

void main()
{
    vec3 world = vec4(position, 1.0) * placement;
    gl_Position = viewProjection * vec4(world, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
    vColour = colour * tint;
    vClipYW = gl_Position.yw;
    vToEye = eye - world;
    vUv = uv * vec2(1.0, mix(1.0, length(vec4(0.0, 0.0, 1.0, 0.0) * placement), tilesAlongLength));
    vUv = vUv * uvScaleAndOffset.xy + uvScaleAndOffset.zw;

#ifdef LIT
    // The cofactors keep normals upright under uneven scale.
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    vec3 yz = cross(y, z);
    vNormal = normalize(normal * mat3(yz, cross(z, x), cross(x, y)) * dot(x, yz));

    // Looked up from a little above the surface, which would otherwise speckle itself with shadow.
    vShadow = (toShadowMap * vec4(world + vNormal * shadowTexel * 1.5, 1.0)).xyz;
#endif
}
