in vec2 offset;
flat in vec2 size;
flat in float blur;
flat in float strength;

out vec4 pixel;

void main()
{
    float radius = 0.6 * min(size.x, size.y);
    float outside = length(max(abs(offset) - size + radius, 0.0)) - radius;
    pixel = vec4(0.0, 0.0, 0.0, strength * (1.0 - smoothstep(-0.15 * blur, blur, outside)));
}
