#ifdef DEPTH_ONLY
void main() {}
#else
flat in vec4 surface;
flat in vec4 glow;
in vec3 facing;
in vec3 shadowPoint;
out vec4 pixel;

uniform sampler2DShadow shadowMap;
uniform float shadowSpread;
uniform vec3 sun;
uniform vec3 ambientUp;
uniform vec3 ambientDown;
uniform float rim;

#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif
#ifdef GRADIENT
uniform vec3 top;
uniform vec3 bottom;
uniform float screenHeight;
#endif
#ifdef FOG
in vec3 fromEye;
uniform vec3 fogColor;
uniform vec2 fogRange;
#endif

float tap(float x, float y)
{
    return texture(shadowMap, vec3(shadowPoint.xy + vec2(x, y) * shadowSpread, min(shadowPoint.z, 1.0)));
}

float sunShare()
{
#if SHADOW_TAPS == 0
    return 1.0;
#elif SHADOW_TAPS == 2
    return (tap(-0.45, 0.45) + tap(0.45, -0.45)) / 2.0;
#elif SHADOW_TAPS == 4
    return (tap(-0.9, -0.4) + tap(0.4, -0.9) + tap(0.9, 0.4) + tap(-0.4, 0.9)) / 4.0;
#else
    return (tap(0.0, 0.0) + tap(-1.5, 0.0) + tap(1.5, 0.0) + tap(0.0, -1.5) + tap(0.0, 1.5)
        + tap(-1.3, -1.3) + tap(1.3, -1.3) + tap(-1.3, 1.3) + tap(1.3, 1.3)) / 9.0;
#endif
}

void main()
{
    vec4 color = surface;
#ifdef TEXTURED
    color *= texture(picture, texturePoint);
#endif
#ifdef GRADIENT
    color.rgb *= mix(bottom, top, gl_FragCoord.y / screenHeight);
#endif

    float edge = 1.0 - clamp(facing.z, 0.0, 1.0);
    vec3 light = mix(ambientDown, ambientUp, facing.x) + sun * (smoothstep(-0.05, 0.8, facing.y) * sunShare()) + rim * edge * edge * edge;
    color.rgb = color.rgb * mix(vec3(1.0), light, glow.w) + glow.rgb;

#ifdef FOG
    color.rgb = mix(color.rgb, fogColor, clamp((length(fromEye) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0));
#endif
    pixel = color;
}
#endif
