in vec2 spot;
flat in float strength;

out vec4 pixel;

void main()
{
    // Three puffs on a rounded base, brightest at the top.
    float outside = length(vec2(max(abs(spot.x) - 0.8, 0.0), spot.y)) - 0.18;
    outside = min(outside, distance(spot, vec2(-0.5, 0.14)) - 0.27);
    outside = min(outside, distance(spot, vec2(-0.04, 0.26)) - 0.41);
    outside = min(outside, distance(spot, vec2(0.46, 0.15)) - 0.3);
    pixel = vec4(strength * (0.5 + spot.y) * (1.0 - smoothstep(-0.012, 0.012, outside)));
}
