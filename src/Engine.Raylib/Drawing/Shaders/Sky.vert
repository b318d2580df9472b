layout(location = 0) in vec3 position;

uniform mat4 toWorld;

out vec3 ray;

void main()
{
    ray = (vec4(position.xy, 1.0, 0.0) * toWorld).xyz;
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
