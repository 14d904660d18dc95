in vec2 uv;

uniform sampler2D picture;
uniform vec2 size;

out vec4 result;

// Whole texels only: a filtered read costs the processor four times as much.
vec3 at(float x, float y)
{
    return texelFetch(picture, ivec2(clamp(uv * size + vec2(x, y), vec2(0.5), size - 0.5)), 0).rgb;
}

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec3 colour = at(0.0, 0.0);
#ifdef SOFTWARE
    // In place of multisampling: find which way an edge runs, and blur along it only.
    vec3 left = at(-1.0, 0.0), right = at(1.0, 0.0), below = at(0.0, -1.0), above = at(0.0, 1.0);
    vec2 along = abs(vec2(brightness(above - below), brightness(right - left)));
    along = min(along / (min(along.x, along.y) + 0.04), 1.5) * 0.2;
    colour += along.x * (left + right - 2.0 * colour) + along.y * (below + above - 2.0 * colour);
#endif
    result = vec4(colour, 1.0);
}
