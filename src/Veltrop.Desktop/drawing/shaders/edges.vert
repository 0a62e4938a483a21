const vec2 CORNERS[4] = vec2[](vec2(-1, -1), vec2(-1, 1), vec2(1, 1), vec2(1, -1));

void main()
{
    gl_Position = vec4(CORNERS[gl_VertexID], 0.0, 1.0);
}
