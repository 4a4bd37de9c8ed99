// Meshes in the sun. The light is worked out at the corners, so a pixel only chooses between its sunlit and shaded colours.

centroid between vec4 shaded;
centroid between vec3 sunlit;
between vec3 shadowPoint;
#ifdef PATTERN
between vec2 patternPoint;
between vec4 surface;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 model, viewProjection, toShadowMap;
uniform vec3 normalScale, eye, toSun;
uniform vec4 tint, sun, shade;
uniform float unlit, solid, tileSize, shadowOffset;

const float WRAP = 0.2;
const vec3 BOUNCE = vec3(0.98, 0.87, 0.76);
const float RIM = 0.2;
const float SHEEN = 0.1;

void main()
{
    vec3 point = (model * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(model) * (normal * normalScale));
    vec3 toEye = normalize(eye - point);
    gl_Position = viewProjection * vec4(point, 1.0);
    shadowPoint = (toShadowMap * vec4(point + facing * shadowOffset, 1.0)).xyz;

    // Level ground in the sun is the measure: it shows its own colour, a little warmed.
    float exposure = clamp((dot(facing, toSun) + WRAP) / (max(toSun.y, 0.5) + WRAP), 0.0, 1.1);
    exposure *= 1.35 - 0.35 * exposure;
    vec3 skyLight = shade.rgb * mix(BOUNCE, vec3(1.06), facing.y * 0.5 + 0.5);
    vec3 sunLight = mix(skyLight, mix(sun.rgb, vec3(1.0), 0.45) * 1.02, exposure);

    // Neither gloss falls on level surfaces, where it would wash the distant ground out.
    float upright = 1.0 - smoothstep(0.85, 1.0, facing.y);
    float grazing = 1.0 - max(dot(facing, toEye), 0.0);
    float rim = RIM * upright * grazing * grazing * grazing * (facing.y * 0.5 + 0.5);
    float sheen = SHEEN * upright * smoothstep(0.85, 1.0, dot(facing, normalize(toSun + toEye)));

    vec4 paint = color * tint;
    paint.a = max(paint.a, solid);
    paint.rgb *= paint.a;
#ifdef PATTERN
    patternPoint = point.xz * vec2(1.0, -1.0) / tileSize;
    surface = paint;
    paint = vec4(1.0);
#endif
    shaded = vec4(mix(paint.rgb * skyLight + rim * paint.a, paint.rgb, unlit), paint.a);
    sunlit = mix(paint.rgb * sunLight + (rim + sheen) * paint.a, paint.rgb, unlit);
}

#else

uniform sampler2DShadow shadowMap;
uniform sampler2D pattern;
uniform float shadowTexel;

out vec4 pixel;

#if SHADOW_TAPS == 2
const vec2 TAPS[] = vec2[](vec2(-0.5, -0.5), vec2(0.5, 0.5));
#else
const vec2 TAPS[] = vec2[](
    vec2(-1, -1), vec2(0, -1), vec2(1, -1), vec2(-1, 0), vec2(0, 0), vec2(1, 0), vec2(-1, 1), vec2(0, 1), vec2(1, 1));
#endif

void main()
{
    float sunshine = 0.0;
    for (int i = 0; i < TAPS.length(); i++)
        sunshine += texture(shadowMap, shadowPoint + vec3(TAPS[i] * shadowTexel, 0.0));

    pixel = vec4(mix(shaded.rgb, sunlit, sunshine / float(TAPS.length())), shaded.a);
#ifdef PATTERN
    vec4 overlay = texture(pattern, patternPoint);
    pixel *= vec4(surface.rgb * (1.0 - overlay.a) + overlay.rgb * surface.a, surface.a);
#endif
}

#endif
