uniform sampler2D picture;
uniform float gray;

in vec2 texel;
in vec4 color;

out vec4 pixel;

void main()
{
    pixel = texture(picture, texel) * color;
    pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), gray);
}
