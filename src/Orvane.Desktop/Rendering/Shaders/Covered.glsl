// The parts of a mesh that something else covers, as a flat figure with pale edges.

between vec3 facing;
between vec3 toEye;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 model, viewProjection;
uniform vec3 normalScale, eye;

// Pulled this far toward the eye, feet that sink a little into the floor do not count as covered.
const float SLACK = 0.12;

void main()
{
    vec3 point = (model * vec4(position, 1.0)).xyz;
    facing = mat3(model) * (normal * normalScale);
    toEye = eye - point;
    gl_Position = viewProjection * vec4(point + normalize(toEye) * SLACK, 1.0);
}

#else

uniform vec4 color;

out vec4 pixel;

void main()
{
    float edge = 1.0 - abs(dot(normalize(facing), normalize(toEye)));
    edge *= edge;
    float alpha = mix(color.a, 1.0, edge);
    pixel = vec4(mix(color.rgb, vec3(1.0), edge * 0.7) * alpha, alpha);
}

#endif
