in vec4 color;
in vec2 fromGlow;

out vec4 pixel;

const vec3 GLOW = vec3(0.34, 0.27, 0.2);

void main()
{
    // A warm light behind the horizon, which keeps the sky deep even while its two colours are alike.
    float glow = max(1.0 - dot(fromGlow, fromGlow), 0.0);
    vec3 rgb = color.rgb + GLOW * glow * glow * (1.0 - 0.7 * color.rgb);

    // Less than one step of noise hides the bands of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(rgb + noise / 255.0, color.a);
}
