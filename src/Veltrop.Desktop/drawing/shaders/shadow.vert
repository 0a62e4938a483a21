layout(location = 0) in vec3 center;
layout(location = 1) in vec3 extent;

uniform vec3 area; // corner, 1 / side
uniform vec3 light;
uniform float groundHeight;

out vec2 offset;
flat out vec2 size;
flat out float blur;
flat out float strength;

const vec2 CORNERS[4] = vec2[](vec2(-1, -1), vec2(-1, 1), vec2(1, 1), vec2(1, -1));

void main()
{
    float top = center.y + extent.y - groundHeight;
    float gap = max(top - 2.0 * extent.y, 0.0);
    size = extent.xz;
    blur = 0.27 + 0.15 * gap;

    // Low, small and high-flying things cast less.
    strength = smoothstep(0.1, 0.45, top) * smoothstep(0.0, 0.25, min(size.x, size.y)) / (1.0 + gap);

    offset = CORNERS[gl_VertexID] * (size + blur);
    vec2 place = center.xz - light.xz * 0.4 * min(top, 1.0) + offset;
    gl_Position = vec4((place - area.xy) * area.z * 2.0 - 1.0, 0.0, 1.0);
}
