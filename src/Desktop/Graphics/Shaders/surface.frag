// Textures and the result have alpha multiplied in, so one blend function serves all: no alpha means "add".
in vec4 surfaceColour;
out vec4 pixel;

uniform vec4 materialColour, secondaryColour, horizon, progress;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 surfaceUv;
#endif
#ifdef FOGGED
in float haze;
#endif
#ifdef SPANS_SHAPE
uniform vec4 shape;
in vec2 inShape;
#endif

#ifdef WIPE
vec4 wiped(vec4 colour)
{
    const float rimWidth = 0.05;
    vec2 fromCentre = (inShape - 0.5) * shape.zw / length(shape.zw) * 2.0;
    float angle = atan(fromCentre.y, fromCentre.x);
    float wobble = 0.05 * sin(angle * 7.0 + progress.x * 5.0) + 0.03 * sin(angle * 12.0 - progress.x * 8.0);
    float inside = length(fromCentre) * (1.0 + wobble) - mix(1.1, -rimWidth - 0.01, progress.x);
    float soft = 2.0 / length(shape.zw);
    float onRim = (1.0 - smoothstep(rimWidth - soft, rimWidth + soft, inside)) * secondaryColour.a;
    return mix(colour, vec4(secondaryColour.rgb, 1.0), onRim) * smoothstep(-soft, soft, inside);
}
#endif

void main()
{
    vec4 colour = surfaceColour;
#ifdef GRADIENT
    colour *= mix(secondaryColour, materialColour, inShape.y);
#endif
#ifndef OPAQUE
    colour.rgb *= colour.a;
#endif

#ifdef TEXTURED
    // Leaning towards the larger mipmap keeps icons as crisp as the text beside them.
    colour *= texture(picture, surfaceUv, -0.7);
#endif

#ifdef OPAQUE
    colour.a = 1.0;
#endif
#if defined(GREYSCALE)
    colour.rgb = vec3(dot(colour.rgb, vec3(0.299, 0.587, 0.114)));
#elif defined(WIPE)
    colour = wiped(colour);
#elif defined(SHINE)
    float fromGlint = inShape.x - (inShape.y - 0.5) * 0.3 - mix(-0.3, 1.3, progress.x);
    colour.rgb = mix(colour.rgb, vec3(colour.a), 0.6 * (1.0 - smoothstep(0.03, 0.14, abs(fromGlint))));
#endif

#ifdef FOGGED
    float fog = clamp(haze, 0.0, 1.0);
#ifdef ADDITIVE
    colour.rgb *= 1.0 - fog;
#else
    colour.rgb = mix(colour.rgb, horizon.rgb * colour.a, fog);
#endif
#endif
#ifdef ADDITIVE
    colour.a = 0.0;
#endif
    pixel = colour;
}
