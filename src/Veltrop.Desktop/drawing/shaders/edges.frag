uniform sampler2D picture;
uniform vec2 pixelSize;

out vec4 pixel;

// Every hue counts, since a red enemy may be no darker than the sky behind it.
const vec3 WEIGHTS = vec3(0.35, 0.45, 0.2);

#ifdef FIND
const float FAINTEST_EDGE = 0.06;

void main()
{
    // Two reads are enough: pixels are shaded in squares of four, whose differences come free, and each reads its
    // diagonal neighbour outside the square.
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec3 own = texelFetch(picture, place, 0).rgb;
    float brightness = dot(own, WEIGHTS);
    float outside = dot(texelFetch(picture, place + 2 * (place & 1) - 1, 0).rgb, WEIGHTS);
    pixel = vec4(own, 1.0);
    gl_FragDepth = step(FAINTEST_EDGE, max(fwidth(brightness), abs(outside - brightness)));
}
#else
vec3 at(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize, 0.0).rgb;
}

void main()
{
    // The four corners give the slope of the brightness; the blur runs across that slope, so along the edge.
    float rising = dot(at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5)), WEIGHTS);
    float falling = dot(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)), WEIGHTS);
    vec2 along = vec2(falling - rising, falling + rising);

    // A flat edge has long steps and needs a long blur.
    vec2 steepness = abs(along);
    along *= 0.62 / (max(min(steepness.x, steepness.y), 0.45 * max(steepness.x, steepness.y)) + 0.015);
    pixel = vec4(0.5 * (at(along) + at(-along)), 1.0);
}
#endif
