// Pictures, letters and particles. The style is an ink's flatness and its edge.

between vec2 texturePoint;
between vec4 ink;
flat between vec2 style;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerTexturePoint;
layout(location = 2) in vec4 cornerInk;
layout(location = 3) in vec2 cornerStyle;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform float lift;

void main()
{
    vec3 toEye = eye - position;
    gl_Position = viewProjection * vec4(position + toEye * lift / max(length(toEye), 1.0), 1.0);
    texturePoint = cornerTexturePoint;
    ink = cornerInk;
    style = cornerStyle;
}

#else

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    vec4 texel = texture(picture, texturePoint);
    float texelsPerPixel = length(fwidth(texturePoint)) * 0.7 * float(textureSize(picture, 0).x);
    float cover = clamp((texel.a - style.y) * FIELD_RANGE / max(texelsPerPixel, 1e-4) + 0.5, 0.0, 1.0);
    pixel = ink * (style.y > 0.0 ? vec4(cover) : mix(texel, vec4(texel.a), style.x));
}

#endif
