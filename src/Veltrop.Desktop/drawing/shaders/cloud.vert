// Each cloud has a height to itself, and drifts round and round: the larger, the nearer and faster.
uniform float aspect, time, count;

out vec2 spot;
flat out float strength;

const vec2 CORNERS[4] = vec2[](vec2(-1, -0.2), vec2(-1, 0.7), vec2(1, 0.7), vec2(1, -0.2));

void main()
{
    vec2 chance = fract(float(gl_InstanceID + 1) * vec2(0.618034, 0.4142136));
    float size = mix(0.15, 0.32, chance.y);
    float reach = aspect + size;
    vec2 center = vec2(
        reach * (2.0 * fract(chance.x + 0.05 * time * size / reach) - 1.0),
        1.8 * float(gl_InstanceID) / count - 0.93);

    vec2 corner = CORNERS[gl_VertexID];
    spot = corner * vec2(gl_InstanceID % 2 == 0 ? 1.0 : -1.0, 1.0);
    strength = mix(0.13, 0.24, chance.y);
    gl_Position = vec4((center + size * corner) / vec2(aspect, 1.0), 1.0, 1.0);
}
