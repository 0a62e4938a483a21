layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 vertexColor;

uniform mat4 projection;
uniform vec4 bottom, top;

out vec2 texel;
out vec4 color;

void main()
{
    gl_Position = projection * vec4(position, 1.0);
    texel = uv;
    color = vertexColor * mix(bottom, top, uv.y);
    color.rgb *= color.a;
}
