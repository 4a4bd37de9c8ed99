// Copies a picture, blurring each edge along its own length. Four looks at a pixel's corners tell which way an edge runs.

#ifdef VERTEX

void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
uniform vec2 texel;

out vec4 pixel;

const vec3 BRIGHTNESS = vec3(0.35, 0.5, 0.15);

vec4 look(vec2 offset)
{
    return texture(picture, (gl_FragCoord.xy + offset) * texel);
}

void main()
{
    float a = dot(look(vec2(-0.5, -0.5)).rgb, BRIGHTNESS);
    float b = dot(look(vec2(0.5, -0.5)).rgb, BRIGHTNESS);
    float c = dot(look(vec2(-0.5, 0.5)).rgb, BRIGHTNESS);
    float d = dot(look(vec2(0.5, 0.5)).rgb, BRIGHTNESS);
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along *= 0.7 / (max(abs(along.x), abs(along.y)) + 0.02);
    pixel = (look(along) + look(-along)) * 0.5;
}

#endif
