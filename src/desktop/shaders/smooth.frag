// Softens stair steps where there is no multisampling: finds the edge through each pixel and blurs along it, never across.
in vec2 point;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 texel;

void main()
{
    // Each pixel of a 2 x 2 block samples at its outer corner, so one sample and its derivatives survey 4 x 4 pixels.
    vec2 outwards = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    float brightness = dot(texture(picture, point + outwards * texel).rgb, vec3(0.35, 0.45, 0.2));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    along *= 0.85 * texel / (max(abs(along.x), abs(along.y)) + 0.02);
    pixel = (texture(picture, point - along) + texture(picture, point + along)) * 0.5;
}
