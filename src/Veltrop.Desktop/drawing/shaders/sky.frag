in vec4 color;

out vec4 pixel;

void main()
{
    // Less than one step of noise hides the bands of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(color.rgb + noise / 255.0, color.a);
}
