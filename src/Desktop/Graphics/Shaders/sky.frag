in vec2 uv;
out vec4 pixel;

uniform vec4 forward, right, up, horizon, sky;

void main()
{
    vec2 across = uv * 2.0 - 1.0;
    float rise = normalize(forward.xyz + right.xyz * across.x + up.xyz * across.y).y;
    float blend = clamp(rise / sky.w, 0.0, 1.0);
    pixel = vec4(mix(horizon.rgb, sky.rgb, blend * (2.0 - blend)), 1.0);
}
