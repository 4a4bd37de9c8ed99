// Meshes as the sun sees them: depth alone.

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform mat4 model, viewProjection;

void main()
{
    gl_Position = viewProjection * (model * vec4(position, 1.0));
}

#else

void main()
{
}

#endif
