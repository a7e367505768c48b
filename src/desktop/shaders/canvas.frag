uniform sampler2D picture;
// 1 for a texture whose colours have yet to be multiplied by its opacity, as the atlas's are.
uniform float straight;

in vec2 point;
flat in vec4 tint;

out vec4 result;

void main()
{
    vec4 found = texture(picture, point);
    result = vec4(found.rgb * mix(1.0, found.a, straight), found.a) * tint;
}
