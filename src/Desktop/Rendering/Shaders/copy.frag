in vec2 uv;

uniform sampler2D picture;
uniform vec2 texel;

out vec4 result;

vec3 at(vec2 texels)
{
    return texture(picture, uv + texels * texel).rgb;
}

float brightness(vec2 texels)
{
    return dot(at(texels), vec3(0.3, 0.55, 0.15));
}

void main()
{
#ifdef SOFTWARE
    // In place of multisampling: find which way an edge runs, and blur along it only.
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -2.0, 2.0) * 0.3;
    result = vec4((at(along) + at(-along)) * 0.5, 1.0);
#else
    result = vec4(at(vec2(0.0)), 1.0);
#endif
}
