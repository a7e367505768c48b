// Softens stair steps where there is no multisampling: finds the edge through each pixel and blurs along it, never across.
in vec2 point;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 texel;

float brightness(float x, float y)
{
    return dot(texture(picture, point + vec2(x, y) * texel).rgb, vec3(0.35, 0.45, 0.2));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 1.5 + 0.03), -1.6, 1.6) * 0.55 * texel;
    pixel = (texture(picture, point - along) + texture(picture, point + along)) * 0.5;
}
