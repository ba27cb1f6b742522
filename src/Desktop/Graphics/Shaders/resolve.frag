// Brings the world's picture to the screen with smooth edges.
in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;

#ifdef SUPERSAMPLED
void main()
{
    pixel = texture(picture, uv);
}
#else
const float faintestEdge = 0.06;

float brightness(vec4 colour)
{
    return dot(colour.rgb, vec3(0.35, 0.5, 0.15));
}

// With one sample a pixel, edges are found by contrast and blurred along their length, never across it.
void main()
{
    ivec2 size = textureSize(picture, 0);
    ivec2 at = ivec2(uv * size);
    ivec2 low = max(at - 1, 0), high = min(at + 1, size - 1);
    pixel = texelFetch(picture, at, 0);
    float centre = brightness(pixel);
    float sw = brightness(texelFetch(picture, low, 0));
    float ne = brightness(texelFetch(picture, high, 0));
    float nw = brightness(texelFetch(picture, ivec2(low.x, high.y), 0));
    float se = brightness(texelFetch(picture, ivec2(high.x, low.y), 0));
    float darkest = min(centre, min(min(sw, ne), min(nw, se)));
    float brightest = max(centre, max(max(sw, ne), max(nw, se)));
    if (brightest - darkest > faintestEdge)
    {
        vec2 along = vec2(sw + se - nw - ne, ne + se - nw - sw);
        along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -5.0, 5.0) / size;
        vec4 near = (textureLod(picture, uv + along / 6.0, 0.0) + textureLod(picture, uv - along / 6.0, 0.0)) / 2.0;
        vec4 ahead = textureLod(picture, uv + along / 2.0, 0.0);
        vec4 behind = textureLod(picture, uv - along / 2.0, 0.0);

        // A step in a long edge differs on one side only. What differs on both is a detail, such as a pupil.
        float detail = min(abs(brightness(ahead) - centre), abs(brightness(behind) - centre)) / (brightest - darkest);
        vec4 smoothed = near / 2.0 + (ahead + behind) / 4.0;
        pixel = mix(smoothed, mix(pixel, near, 0.5), smoothstep(0.1, 0.4, detail));
    }
}
#endif
