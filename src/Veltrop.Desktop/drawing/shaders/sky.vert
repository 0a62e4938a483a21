// The first instance is the gradient; every other one is a diamond.
uniform vec4 bottom, top;
uniform float aspect, time;

out vec4 color;
out vec2 fromGlow;

const vec2 CORNERS[4] = vec2[](vec2(-1, -1), vec2(-1, 1), vec2(1, 1), vec2(1, -1));

void main()
{
    vec2 place = CORNERS[gl_VertexID];
    color = vec4(mix(bottom.rgb, top.rgb, 0.5 + 0.5 * place.y), 1.0);
    fromGlow = (place - vec2(0.0, 0.2)) * vec2(0.9 * sqrt(aspect), 1.35);
    if (gl_InstanceID > 0)
    {
        // Multiples of these fractions spread evenly.
        vec3 chance = fract(float(gl_InstanceID) * vec3(0.7548777, 0.5698403, 0.381966));
        float size = mix(0.018, 0.085, chance.z * chance.z);
        float rise = fract(chance.y + time * (0.004 + 0.12 * size));
        vec2 center = vec2(2.0 * chance.x - 1.0 + 0.02 * sin(0.3 * time + 9.0 * chance.y), 2.3 * rise - 1.15);
        place = center + 0.5 * size * vec2((place.x - place.y) / aspect, place.x + place.y);
        color = vec4(mix(0.085, 0.05, chance.z));
        fromGlow = vec2(1.0);
    }

    gl_Position = vec4(place, 1.0, 1.0);
}
