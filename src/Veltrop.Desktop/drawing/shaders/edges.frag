uniform sampler2D picture;
uniform vec2 pixelSize;

in vec2 texel;

out vec4 pixel;

// Every hue counts, since a red enemy may be no darker than the sky behind it.
const vec3 WEIGHTS = vec3(0.35, 0.45, 0.2);

vec3 at(vec2 offset)
{
    return textureLod(picture, texel + offset * pixelSize, 0.0).rgb;
}

void main()
{
    // The four corners give the slope of the brightness; the blur runs across that slope, so along the edge.
    float rising = dot(at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5)), WEIGHTS);
    float falling = dot(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)), WEIGHTS);
    vec2 along = vec2(falling - rising, falling + rising);

    // A flat edge has long steps and needs a long blur; without an edge there is none.
    vec2 steepness = abs(along);
    along *= 0.62 / (max(min(steepness.x, steepness.y), 0.45 * max(steepness.x, steepness.y)) + 0.015);
    pixel = vec4(0.5 * (at(along) + at(-along)), 1.0);
}
