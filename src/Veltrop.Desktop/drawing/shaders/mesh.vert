// All shading is done for each vertex: the bevels carry the gradients, and a software renderer can keep up.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in float paint;
layout(location = 5) in vec4 toWorldX;
layout(location = 6) in vec4 toWorldY;
layout(location = 7) in vec4 toWorldZ;
layout(location = 8) in vec4 instanceColor;

uniform mat4 viewProjection;
uniform vec3 light;
uniform float time;
uniform vec4 bend;       // centre, curvature
uniform vec4 ground;     // height, depth of the full fade, strength of the fade, 1 if there is a ground
uniform vec3 shadowArea; // corner, 1 / side
uniform vec4 skyBottom, skyTop;
uniform vec4 ambientAbove, ambientLevel, ambientBelow;
uniform vec4 fog;        // mode, density, start, end
uniform vec4 fogColor;

uniform sampler2D ramp;
uniform vec4 materialColor, textureRegion;
uniform float lit, hasRamp, solid, cover, opacity, gray, rowShade, wave;

out vec4 color;
out vec3 shadow;         // place in the light map, strength
#ifdef TEXTURED
out vec2 texel;
#endif

const vec3 LUMA = vec3(0.299, 0.587, 0.114);
const vec3 COOL_SHADE = vec3(0.72, 0.66, 0.82);

vec3 shaded(vec3 albedo, float lightness)
{
    vec3 deeper = COOL_SHADE * mix(vec3(1.0), albedo, 0.35);
    vec3 own = mix(deeper, vec3(1.0), lightness);
    return albedo * mix(own, textureLod(ramp, vec2(lightness, 0.5), 0.0).rgb, hasRamp);
}

float fogAt(float distance)
{
    float thickness = fog.y * distance;
    return fog.x < 0.5 ? clamp((distance - fog.z) / max(fog.w - fog.z, 0.001), 0.0, 1.0)
        : 1.0 - exp(-thickness * (fog.x < 1.5 ? 1.0 : thickness));
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));

    // The cofactors keep normals upright on a surface that is squashed.
    vec3 x = toWorldX.xyz, y = toWorldY.xyz, z = toWorldZ.xyz;
    vec3 facing = normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y)));

    float swell = sin(world.x * 2.3 + time * 2.1) * sin(world.z * 1.9 - time * 1.6) * wave;
    float height = world.y - ground.x;
    vec2 fromCenter = world.xz - bend.xz;
    world.y += swell - bend.w * dot(fromCenter, fromCenter);
    gl_Position = viewProjection * vec4(world, 1.0);

    float oddRow = mod(floor(toWorldX.w + 0.5) + floor(toWorldZ.w + 0.5), 2.0);
    float nearGround = ground.w * (1.0 - abs(facing.y)) * step(-0.02, height) * (1.0 - smoothstep(0.0, 0.6, height));
    float lightness = clamp(0.38 + 0.7 * dot(facing, light), 0.0, 1.0) - 0.24 * nearGround - rowShade * oddRow;

    vec4 tinted = materialColor * instanceColor;
    vec3 albedo = vertexColor.rgb * mix(tinted.rgb, vec3(1.0), paint);
    vec3 ambient = mix(ambientLevel, facing.y > 0.0 ? ambientAbove : ambientBelow, abs(facing.y)).rgb;

    // Painted details are shaded by half, so that white stays white.
    vec3 rgb = mix(albedo, shaded(albedo, max(lightness, 0.0)) * ambient, lit * (1.0 - 0.5 * paint)) + 2.0 * swell;
    rgb = mix(rgb, vec3(dot(rgb, LUMA)), gray);
    rgb = mix(rgb, fogColor.rgb, fogColor.a * fogAt(gl_Position.w));

    float sunk = ground.z * clamp((-height - 0.15) / ground.y, 0.0, 1.0);
    vec3 sky = mix(skyBottom.rgb, skyTop.rgb, clamp(0.5 + 0.5 * gl_Position.y / gl_Position.w, 0.0, 1.0));
    rgb = mix(rgb, sky, sunk * (2.0 - sunk));

    float alpha = max(solid, tinted.a * vertexColor.a) * opacity;
    color = vec4(rgb * alpha, alpha * cover);

    float onGround = (1.0 - smoothstep(0.06, 0.16, height)) * smoothstep(-1.2, -0.3, height);
    shadow = vec3((world.xz - shadowArea.xy) * shadowArea.z, lit * onGround * smoothstep(-0.6, 0.6, facing.y));
#ifdef TEXTURED
    texel = textureRegion.xy + uv * textureRegion.zw;
#endif
}
