in vec2 point;
out vec4 pixel;

uniform vec3 top;
uniform vec3 bottom;

void main()
{
    pixel = vec4(mix(bottom, top, point.y), 1.0);
}
