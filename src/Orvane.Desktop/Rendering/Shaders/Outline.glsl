// The back of a swollen copy of a mesh, which shows as a line around it.

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 model, viewProjection;
uniform vec3 normalScale, eye;
uniform float width;

void main()
{
    vec3 facing = normalize(mat3(model) * (normal * normalScale));
    vec3 point = (model * vec4(position, 1.0)).xyz + facing * width;
    // Pushed back along the line of sight, the copy of one limb does not scribble over the next.
    gl_Position = viewProjection * vec4(point + normalize(point - eye) * width * 5.0, 1.0);
}

#else

uniform vec4 color;

out vec4 pixel;

void main()
{
    pixel = vec4(color.rgb, 1.0);
}

#endif
