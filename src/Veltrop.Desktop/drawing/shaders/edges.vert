out vec2 texel;

const vec2 CORNERS[4] = vec2[](vec2(0, 0), vec2(0, 1), vec2(1, 1), vec2(1, 0));

void main()
{
    texel = CORNERS[gl_VertexID];
    gl_Position = vec4(2.0 * texel - 1.0, 0.0, 1.0);
}
