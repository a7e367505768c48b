// Puts the finished picture in the window, pixel for pixel.
in vec2 point;
out vec4 pixel;

uniform sampler2D picture;

void main()
{
    pixel = texelFetch(picture, ivec2(point * vec2(textureSize(picture, 0))), 0);
}
