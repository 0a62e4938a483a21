uniform sampler2D lightMap;
uniform vec4 shadowTint;

in vec4 color;
in vec3 shadow;
#ifdef TEXTURED
uniform sampler2D mainTexture;
in vec2 texel;
#endif

out vec4 pixel;

void main()
{
    float dark = (1.0 - textureLod(lightMap, shadow.xy, 0.0).r) * shadow.z * shadowTint.a;
    pixel = vec4(color.rgb * mix(vec3(1.0), shadowTint.rgb, dark), color.a);
#ifdef TEXTURED
    pixel *= texture(mainTexture, texel);
#endif
}
