layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 rowX;
layout(location = 4) in vec4 rowY;
layout(location = 5) in vec4 rowZ;
layout(location = 6) in vec4 stretch;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 emission;

uniform mat4 viewProjection;

#ifndef DEPTH_ONLY
uniform mat4 toShadow;
uniform float shadowOffset;
uniform vec4 eye; // A point, or with w = 0 the direction towards an orthographic camera.
uniform vec3 toSun;

flat out vec4 surface;
flat out vec4 glow;
out vec3 facing; // How far the surface faces up, the sun and the camera.
out vec3 shadowPoint;
#ifdef TEXTURED
out vec2 texturePoint;
#endif
#ifdef FOG
out vec3 fromEye;
uniform vec3 eyePosition;
#endif
#endif

void main()
{
    vec4 local = vec4(position * stretch.xyz + normal * stretch.w, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    // The cofactors turn normals rightly under uneven scale.
    vec3 cofactorX = cross(rowY.xyz, rowZ.xyz);
    vec3 turned = vec3(dot(cofactorX, normal), dot(cross(rowZ.xyz, rowX.xyz), normal), dot(cross(rowX.xyz, rowY.xyz), normal));
    vec3 n = normalize(dot(cofactorX, rowX.xyz) < 0.0 ? -turned : turned);

    surface = color;
    glow = emission;
    facing = vec3(n.y * 0.5 + 0.5, dot(n, toSun), dot(n, normalize(eye.xyz - world * eye.w)));
    shadowPoint = (toShadow * vec4(world + n * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
#ifdef TEXTURED
    texturePoint = uv;
#endif
#ifdef FOG
    fromEye = world - eyePosition;
#endif
#endif
}
