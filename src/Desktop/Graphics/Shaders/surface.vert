// Light is worked out for each vertex: the meshes are flat-shaded, and a software rasteriser pays for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform mat4 toClip;
uniform vec4 materialColour;
uniform vec4 fogRamp;

out vec4 surfaceColour;
#ifdef TEXTURED
out vec2 surfaceUv;
#endif
#ifdef FOGGED
out float haze;
#endif
#ifdef SPANS_SHAPE
uniform vec4 shape;
out vec2 inShape;
#endif

#ifdef MESH
layout(location = 3) in vec3 normal;
layout(location = 4) in vec2 finish;
layout(location = 5) in vec4 toWorldX;
layout(location = 6) in vec4 toWorldY;
layout(location = 7) in vec4 toWorldZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 flash;
layout(location = 10) in float glow;

uniform vec4 towardsSun, sun, skyFill, groundFill, rim, forward, emission;

vec3 lit(vec3 albedo)
{
    // Dividing by the squared scale keeps normals square to their faces under uneven scaling.
    vec3 n = normal / max(toWorldX.xyz * toWorldX.xyz + toWorldY.xyz * toWorldY.xyz + toWorldZ.xyz * toWorldZ.xyz, 1e-12);
    n = normalize(vec3(dot(toWorldX.xyz, n), dot(toWorldY.xyz, n), dot(toWorldZ.xyz, n)));
    vec3 light = mix(groundFill.rgb, skyFill.rgb, n.y * 0.5 + 0.5) + sun.rgb * max(dot(n, towardsSun.xyz), 0.0);
    float grazing = 1.0 - abs(dot(n, forward.xyz));
    light += rim.rgb * grazing * grazing;
    float shine = finish.y * glow;
    return albedo * mix(light, vec3(1.0), min(shine, 1.0)) + max(shine - 1.0, 0.0) * 0.5 + emission.rgb;
}
#endif

void main()
{
    vec4 point = vec4(position, 1.0);
    surfaceColour = colour;
#ifndef GRADIENT
    surfaceColour *= materialColour;
#endif

#ifdef MESH
    point.xyz = vec3(dot(toWorldX, point), dot(toWorldY, point), dot(toWorldZ, point));
    surfaceColour *= vec4(mix(vec3(1.0), tint.rgb, finish.x), tint.a);
#ifdef LIT
    surfaceColour.rgb = lit(surfaceColour.rgb);
#endif
    surfaceColour.rgb = mix(surfaceColour.rgb, flash.rgb, flash.a);
#endif

#ifdef TEXTURED
    surfaceUv = uv;
#endif
#ifdef FOGGED
    haze = dot(fogRamp, point);
#endif
#ifdef SPANS_SHAPE
    inShape = (position.xy - shape.xy) / shape.zw;
#endif

    // The engine's clip space is left-handed like OpenGL's own; only the range of depth differs.
    gl_Position = toClip * point;
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
}
