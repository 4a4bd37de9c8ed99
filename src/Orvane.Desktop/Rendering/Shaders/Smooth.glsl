// Copies a picture, blurring each edge along its own length. The slope of its brightness tells which way an edge runs.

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
    // Pixels are shaded in blocks of four. Each looks at its own corner of the block, and the derivatives share what they saw.
    vec2 parity = mod(gl_FragCoord.xy, 2.0) - 1.0;
    float corner = dot(look(parity * vec2(dFdx(parity.x), dFdy(parity.y))).rgb, BRIGHTNESS);
    vec2 along = vec2(-dFdy(corner), dFdx(corner));
    along *= 0.7 / (max(abs(along.x), abs(along.y)) + 0.02);
    pixel = (look(along) + look(-along)) * 0.5;
}

#endif
